using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Marks the tutorial done; the tutorial proxy saves it the first time.</summary>
public sealed class FinishTutorialCommand : Command
{
    public const string NAME = "FinishTutorialCommand";

    public override void Execute(Notification notification)
    {
        Log.Info("FinishTutorialCommand");
        Facade.Require<TutorialProxy>(TutorialProxy.NAME).Tutorial.FinishTutorial();
    }
}
