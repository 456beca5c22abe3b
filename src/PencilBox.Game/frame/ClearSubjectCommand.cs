using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Takes the subject selection off the hub before its scene is left.</summary>
public sealed class ClearSubjectCommand : Command
{
    public const string NAME = "ClearSubjectCommand";

    public override void Execute(Notification notification)
    {
        Log.Info(NAME);
        Facade.RemoveCommand(ChangeSubjectCommand.NAME);
        Facade.RemoveCommand(UnlockSubjectCommand.NAME);
        Facade.RemoveMediator(RootMediatorNames.SubjectsMediator);
    }
}
