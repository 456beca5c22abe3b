using PencilBox.Engine.Logging;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Transitions;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>
/// "Reset all progress": every kind of save file goes back to its default record in one commit, and the game
/// starts again from its loading screen on a new hub, as a new player's first run does. The settings stay. A reset
/// that cannot be written changes nothing and says so.
/// </summary>
public static class ProgressReset
{
    public static void Run(SceneManager scenes)
    {
        Log.Info("reset all progress");
        var hub = MyFacade.GetInstance();
        var folder = hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)?.Folder
            ?? new SaveFolder(DataDirectory.Current, GameSettings.Current.SaveKey);
        if (!SaveKinds.ResetAll(folder))
        {
            // Starting again would load the old files as they are: the player stays where they were and is told.
            Log.Error("reset all progress: the save files could not be written; the progress stays as it was");
            hub.SendNotification(ErrorMessage.SAVEFAILED, SaveMessages.ResetFailed);
            return;
        }

        // The screen on show goes with its scene; nothing of the old run's records is kept.
        Facade.RemoveInstance(MyFacade.key);
        scenes.ShowScene(GameScenes.Loading, FadeAndSwitchScene.TransitionFolder + FadeAndSwitchScene.DefaultTransition);
    }
}
