using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Persistence;

/// <summary>Writes the level, subject and currency files (and the daily file after a daily puzzle) after a won level, whose finish raises no event of its own.</summary>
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
        if (Facade.RetrieveProxy<DailyProxy>(DailyProxy.NAME) is { Playing: not null } daily)
        {
            daily.SaveData();
        }
    }
}
