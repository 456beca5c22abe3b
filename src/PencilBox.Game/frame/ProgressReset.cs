using PencilBox.Engine.Logging;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Transitions;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>
/// "Reset all progress": every kind of save file goes back to its default record in one commit, and the game
/// starts again from its loading screen on a new hub, as a new player's first run does. The settings stay.
/// </summary>
public static class ProgressReset
{
    public static void Run(SceneManager scenes)
    {
        Log.Info("reset all progress");
        var hub = MyFacade.GetInstance();
        var folder = hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)?.Folder
            ?? new SaveFolder(DataDirectory.Current, GameSettings.Current.SaveKey);
        SaveKinds.ResetAll(folder);

        // The screen on show goes with its scene; nothing of the old run's records is kept.
        Facade.RemoveInstance(MyFacade.key);
        scenes.ShowScene(GameScenes.Loading, FadeAndSwitchScene.TransitionFolder + FadeAndSwitchScene.DefaultTransition);
    }
}
