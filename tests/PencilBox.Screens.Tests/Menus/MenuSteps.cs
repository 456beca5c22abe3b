using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Transitions;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Hub;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests.Menus;

/// <summary>The ways the menu tests open, read and leave the menu screens.</summary>
internal static class MenuSteps
{
    public static SubjectsGroup Subjects(this GameHarness game) => game.Hub.RetrieveProxy<SubjectProxy>(SubjectProxy.NAME)!.Subjects;

    /// <summary>
    /// Starts as the program does, from the loading scene: once the progress is loaded (the first frame)
    /// <paramref name="prepare"/> may change it; then frames run until the level selection is up.
    /// Returns the last value of the loading counter.
    /// </summary>
    public static int StartFromLoading(this GameHarness game, Action<GameHarness>? prepare = null)
    {
        game.Scenes.LoadScene(GameScenes.Loading);
        game.Step();
        var loading = game.Scenes.GetScene(GameScenes.Loading)!.FindComponent<LoadingComponent>()!;
        prepare?.Invoke(game);
        var counter = 0;
        // In a window the loading screen stays on top a few frames more, while the level selection's pictures arrive.
        for (var frame = 0; frame < 600 && !(game.Hub.HasMediator(RootMediatorNames.LevelMediator) && game.Scenes.GetScene(GameScenes.Loading) is null); frame++)
        {
            counter = loading.nDisPlayProgress;
            game.Step();
        }

        Assert.True(game.Hub.HasMediator(RootMediatorNames.LevelMediator), "the level selection did not start");
        return counter;
    }

    /// <summary>Loads the progress, lets <paramref name="prepare"/> change it and opens <paramref name="scene"/> directly.</summary>
    public static void Open(this GameHarness game, string scene, Action<GameHarness>? prepare = null)
    {
        game.Hub.SendNotification(LoadGameCommand.NAME);
        prepare?.Invoke(game);
        game.Scenes.LoadScene(scene);
        game.Step(2);
    }

    /// <summary>Ends the run and starts again on the same data folder: a new hub reads the progress from disk.</summary>
    public static void Restart(this GameHarness game, string scene)
    {
        foreach (var loaded in game.Scenes.LoadedScenes.ToArray())
        {
            game.Scenes.UnloadScene(loaded);
        }

        Facade.RemoveInstance(MyFacade.key);
        game.Open(scene);
    }

    /// <summary>Clicks the centre of <paramref name="path"/> ("subject_2/unlockButton") below the shown object named by its first part.</summary>
    public static void ClickPath(this GameHarness game, string path) => game.ClickAt(GameHarness.Centre(game.FindPath(path)));

    public static SceneObject FindPath(this GameHarness game, string path)
    {
        var parts = path.Split('/', 2);
        var top = game.Find(parts[0]);
        return parts.Length == 1 ? top : top.FindPath(parts[1]) ?? throw new InvalidOperationException($"\"{parts[0]}\" has no \"{parts[1]}\"");
    }

    public static string TextOf(this GameHarness game, string path) => game.FindPath(path).GetComponent<Text>()!.Content;

    public static bool Shown(this GameHarness game, string path) => game.FindPath(path).ActiveInHierarchy;

    /// <summary>The resource path of the picture <paramref name="path"/> shows.</summary>
    public static string? PictureOf(this GameHarness game, string path) => game.FindPath(path).GetComponent<Image>()!.Sprite?.Name;

    public static Color ColourOf(this GameHarness game, string path) => game.FindPath(path).GetComponent<Text>()!.Color;

    /// <summary>Lets the scene switch run to its end and returns the scene then active.</summary>
    public static string SwitchedTo(this GameHarness game)
    {
        Assert.True(game.Scenes.IsTransitioning(), "no scene switch started");
        game.FinishTransitions();
        game.Step();
        return game.Scenes.ActiveScene!.Name;
    }

    /// <summary>Marks levels 1 … <paramref name="hearts"/>.Length won with those hearts and unlocks the one after.</summary>
    public static void Win(this LevelGroup levels, params int[] hearts)
    {
        for (var i = 0; i < hearts.Length; i++)
        {
            var level = levels.levels[i];
            level.isUnlocked = level.isFinished = true;
            level.heart = hearts[i];
        }

        if (hearts.Length < levels.levels.Count)
        {
            levels.levels[hearts.Length].isUnlocked = true;
        }
    }
}
