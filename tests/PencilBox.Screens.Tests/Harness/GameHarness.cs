using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Transitions;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Settings;
using PencilBox.Hub;

namespace PencilBox.Screens.Tests.Harness;

/// <summary>
/// Drives the real scenes with scripted pointer input and frame steps, in a headless host or a window:
/// a fresh hub and a fresh data folder per harness. Screens that are not built yet stand in as empty scenes,
/// so that the ways out of the game screen have somewhere to go.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private readonly Action<int> step;
    private readonly Func<double> clock;

    public GameHarness(SceneManager scenes, ScriptedInput input, Action<int> step, float stepSeconds, Func<double> clock)
    {
        this.clock = clock;
        Scenes = scenes;
        Input = input;
        this.step = step;
        StepSeconds = stepSeconds;
        DataFolder = Path.Combine(Path.GetTempPath(), "pencilbox-screens", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        DataDirectory.Configure([DataDirectory.Option, DataFolder]);
        PlayerSettings.Load(DataFolder);
        Facade.RemoveInstance(MyFacade.key);

        // A window's host outlives one harness: start from no scene, and register once.
        foreach (var scene in scenes.LoadedScenes.ToArray())
        {
            scenes.UnloadScene(scene);
        }

        if (!scenes.IsRegistered(GameScenes.Game))
        {
            GameScenes.Register(scenes);
        }

        foreach (var name in new[] { GameScenes.Levels, GameScenes.Menu, GameScenes.Subjects })
        {
            if (!scenes.IsRegistered(name))
            {
                scenes.Register(name, scene => new SceneObject("Canvas", scene.Root));
            }
        }
    }

    /// <summary>A point over no widget and no pencil.</summary>
    public static Vector2 OffBoard => new(700, 980);

    public SceneManager Scenes { get; }

    public ScriptedInput Input { get; }

    public float StepSeconds { get; }

    /// <summary>Seconds of the frame clock at the last frame.</summary>
    public double Now => clock();

    public string DataFolder { get; }

    public MyFacade Hub => MyFacade.GetInstance();

    public LevelGroup Levels => Hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.Levels;

    public GameRes GameRes => Hub.RetrieveProxy<GameResProxy>(GameResProxy.NAME)!.GameRes;

    public Tutorial Tutorial => Hub.RetrieveProxy<TutorialProxy>(TutorialProxy.NAME)!.Tutorial;

    public Scene? GameScene => Scenes.GetScene(GameScenes.Game);

    /// <summary>
    /// Loads the progress from the data folder, unlocks <paramref name="levelId"/>, lets <paramref name="prepare"/>
    /// change the progress, then opens the game screen on that level.
    /// </summary>
    public void StartGame(string levelId, Action<GameHarness>? prepare = null)
    {
        Hub.SendNotification(LoadGameCommand.NAME);
        Levels.GetLevel(levelId)!.isUnlocked = true;
        prepare?.Invoke(this);
        Levels.SetCurrentLevel(levelId);
        Scenes.LoadScene(GameScenes.Game);
        Step();
    }

    /// <summary>From the next load on, progress is read and written through <paramref name="disk"/>, which may refuse writes.</summary>
    public void SaveThrough(ISaveDisk disk) =>
        Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(new SaveFolder(DataFolder, GameSettings.Current.SaveKey, disk)));

    public void Step(int frames = 1) => step(frames);

    /// <summary>Runs from the winning slide until the victory window is shown: the key pencil leaves, the coins fly, the window fades in.</summary>
    public void RunUntilVictoryWindow() => RunFor(1.7f);

    public void RunFor(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling((seconds / StepSeconds) - 1e-4f)));

    /// <summary>Steps until the scene transitions are over.</summary>
    public void FinishTransitions()
    {
        for (var i = 0; i < 300 && Scenes.IsTransitioning(); i++)
        {
            Step();
        }
    }

    /// <summary>The first shown object of that name in any loaded scene or the overlay.</summary>
    public SceneObject Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"no object \"{name}\" is shown");

    public SceneObject? TryFind(string name) =>
        Scenes.DrawRoots().SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && !o.IsDestroyed);

    /// <summary>The pencil view of <paramref name="uid"/>: the object that carries its pencil component.</summary>
    public SceneObject Pencil(string uid) => Find("pencil_" + uid).GetComponentInChildren<ChessComponent>()!.Owner;

    public void Click(string name) => ClickAt(Centre(Find(name)));

    public void ClickAt(Vector2 at)
    {
        Input.PressPointer(at);
        Step();
        Input.ReleasePointer();
        Step();
    }

    /// <summary>Presses on <paramref name="from"/>, carries the pointer to <paramref name="to"/> in eight frames and lets go.</summary>
    public void Drag(string from, string to)
    {
        var (start, end) = (Centre(Find(from)), Centre(Find(to)));
        Input.PressPointer(start);
        Step();
        for (var i = 1; i <= 8; i++)
        {
            Input.MovePointer(Vector2.Lerp(start, end, i / 8f));
            Step();
        }

        Input.ReleasePointer();
        Step();
    }

    /// <summary>Touches the pencil <paramref name="uid"/> and swipes from there.</summary>
    public void SwipePencil(string uid, Dir dir) => Swipe(Centre(Pencil(uid)), dir);

    /// <summary>A quick swipe of 60 canvas units from <paramref name="from"/>, then (when <paramref name="settle"/>) the slide's time.</summary>
    public void Swipe(Vector2 from, Dir dir, bool settle = true)
    {
        var way = dir switch
        {
            Dir.Left => new Vector2(-60, 0),
            Dir.Right => new Vector2(60, 0),
            Dir.Up => new Vector2(0, 60),
            _ => new Vector2(0, -60),
        };
        Input.PressPointer(from);
        Step();
        for (var i = 1; i <= 4; i++)
        {
            Input.MovePointer(from + (way * i / 4f));
            Step();
        }

        Input.ReleasePointer();
        Step();
        if (settle)
        {
            RunFor(0.3f);
        }
    }

    /// <summary>Presses <paramref name="key"/> with <paramref name="held"/> (Ctrl, Shift) held, runs a frame, releases all, runs a frame.</summary>
    public void TapKey(Key key, params Key[] held)
    {
        foreach (var modifier in held)
        {
            Input.PressKey(modifier);
        }

        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
        foreach (var modifier in held)
        {
            Input.ReleaseKey(modifier);
        }

        Step();
    }

    public static Vector2 Centre(SceneObject obj) => obj.Transform.WorldBounds.Center;

    public void Dispose()
    {
        Facade.RemoveInstance(MyFacade.key);
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
