using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Persistence;

/// <summary>Writes the level, subject and currency files after a won level, whose finish raises no event of its own.</summary>
public sealed class SaveGameCommand : Command
{
    public const string NAME = "SaveGameCommand";

    public override void Execute(Notification notification)
    {
        Log.Info("SaveGameCommand ");
        using var batch = Facade.SaveBatch();
        Facade.Require<LevelProxy>(LevelProxy.NAME).SaveData();
        Facade.Require<SubjectProxy>(SubjectProxy.NAME).SaveData();
        Facade.Require<GameResProxy>(GameResProxy.NAME).SaveData();
    }
}
