using PencilBox.Engine.Audio;
using System.Runtime.ExceptionServices;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Platform;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Scenes;

/// <summary>
/// The registered scenes and the loaded ones. Scene names are looked up without regard to case
/// ("levels" finds "Levels"). Each frame it advances background loads, then updates every loaded scene in
/// load order and the overlay last; <see cref="Updating"/> and <see cref="Updated"/> let per-frame services
/// (tweens, timers) run before and after the scenes.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Scene> loaded = new();
    private readonly List<SceneLoad> loads = new();
    private readonly List<IAnimationSource> animationSources = new();

    public SceneManager(ResourceLibrary resources)
    {
        Resources = resources;
        Overlay = new Scene("Overlay", this) { IsLoaded = true };
        Messages = new MessageChannel(this);
    }

    public ResourceLibrary Resources { get; }

    /// <summary>This frame's pointer and keyboard, as the host read them.</summary>
    public InputState Input { get; } = new();

    /// <summary>How the frame reaches the screen (background, optional full-screen shader).</summary>
    public Camera Camera { get; } = new();

    /// <summary>Where the scenes' sounds play: the machine's device, or silence in a headless run.</summary>
    public IAudioOutput Audio { get; set; } = RaylibAudioOutput.Shared;

    /// <summary>The window the frames show in; a headless run has a detached one.</summary>
    public IDisplay Display { get; set; } = new DetachedDisplay();

    /// <summary>The application's host program; a desktop run has none.</summary>
    public IHost Host { get; set; } = DesktopHost.Instance;

    /// <summary>Messages from the host to named scene objects, delivered at the start of the next frame.</summary>
    public MessageChannel Messages { get; }

    /// <summary>A scene that is never unloaded and draws above all others (transitions, messages).</summary>
    public Scene Overlay { get; }

    /// <summary>The loaded scenes in load order, which is also their drawing order.</summary>
    public IReadOnlyList<Scene> LoadedScenes => loaded;

    public Scene? ActiveScene { get; private set; }

    /// <summary>Set by <see cref="Quit"/>: the run should end after this frame (a window closes, a script stops).</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised each frame before the scenes update.</summary>
    public event Action<FrameTime>? Updating;

    /// <summary>Raised each frame after the scenes updated.</summary>
    public event Action<FrameTime>? Updated;

    /// <summary>
    /// Raised when a scene has been built, before its first frame: at once for a direct load, and for a background
    /// load once prepared, while the scene waits hidden for its activation. A window starts reading its pictures then.
    /// </summary>
    public event Action<Scene>? SceneBuilt;

    /// <summary>
    /// True in a host that draws pictures and may read them off the frame (a window); a transition then waits,
    /// while the screen is covered, for the new scene's pictures before it reveals the scene.
    /// </summary>
    public bool ReadsPicturesOffFrame { get; set; }

    /// <summary>
    /// While true, a picture not read yet is read off the frame and the frames go without it meanwhile, instead of
    /// reading it inside the frame that first draws it; a transition sets it while the screen is covered.
    /// </summary>
    public bool PicturesMayComeLate { get; set; }

    /// <summary>
    /// While true, a window runs frames as fast as they come and shows only one per display refresh: for frames that
    /// count rather than show (a loading counter that climbs one per frame while only its bar changes).
    /// </summary>
    public bool FastFrames { get; set; }

    /// <summary>How many pictures the last frame went without because they were still being read; the host sets it.</summary>
    public int PicturesAwaited { get; set; }

    /// <summary>
    /// What happens to an exception thrown by a component, a pointer handler or a frame hook: it is always logged
    /// and ends that one call; when this is true (the headless host's default, so tests see it) it is also
    /// thrown on, ending the frame.
    /// </summary>
    public bool RethrowErrors { get; set; } = true;

    /// <summary>
    /// True while a background load runs, a host message waits or any animation source reports movement: a registered one, or a
    /// component in a shown tree (an object's tweens and timers).
    /// </summary>
    public bool IsAnimating => loads.Count > 0 || Messages.PendingCount > 0 || animationSources.Exists(s => s.IsAnimating) || DrawRoots().Any(Animating.Any);

    public void Register(string name, Action<Scene> build, params IReadOnlyList<string> preload)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!definitions.TryAdd(name, new SceneDefinition(name, build, preload)))
        {
            throw new InvalidOperationException($"scene \"{name}\" is already registered");
        }
    }

    public bool IsRegistered(string name) => definitions.ContainsKey(name);

    public void AddAnimationSource(IAnimationSource source) => animationSources.Add(source);

    public void RemoveAnimationSource(IAnimationSource source) => animationSources.Remove(source);

    /// <summary>The first loaded scene of that name (any case), or null.</summary>
    public Scene? GetScene(string name) => loaded.Find(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Builds and activates the scene at once.</summary>
    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var definition = Definition(name);
        var scene = new Scene(definition.Name, this);
        scene.Root.Hide();
        definition.Build(scene);
        SceneBuilt?.Invoke(scene);
        Activate(scene, mode);
        return scene;
    }

    /// <summary>Starts a background load; it advances one step per frame, the first in the next frame.</summary>
    public SceneLoad LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Additive)
    {
        var definition = Definition(name);
        var scene = new Scene(definition.Name, this);
        scene.Root.Hide();
        var load = new SceneLoad(definition, scene, mode);
        loads.Add(load);
        return load;
    }

    /// <summary>Destroys the loaded scene of that name; a name that is not loaded is ignored.</summary>
    public void UnloadScene(string name)
    {
        if (GetScene(name) is { } scene)
        {
            UnloadScene(scene);
        }
    }

    public void UnloadScene(Scene scene)
    {
        if (scene == Overlay || !loaded.Remove(scene))
        {
            return;
        }

        scene.IsLoaded = false;
        scene.Root.Destroy();
        if (ActiveScene == scene)
        {
            ActiveScene = loaded.Count > 0 ? loaded[0] : null;
        }
    }

    /// <summary>Draws <paramref name="scene"/> above every other loaded scene (the overlay stays on top).</summary>
    public void BringToFront(Scene scene)
    {
        if (loaded.Remove(scene))
        {
            loaded.Add(scene);
        }
    }

    public void SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || scene == Overlay)
        {
            throw new InvalidOperationException($"scene \"{scene.Name}\" is not loaded and cannot be made active");
        }

        ActiveScene = scene;
    }

    public void SetActiveScene(string name) =>
        SetActiveScene(GetScene(name) ?? throw new InvalidOperationException($"scene \"{name}\" is not loaded and cannot be made active"));

    /// <summary>Asks the host to end the run once the current frame is over; the player chose to quit.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Logs a failure of the call named by <paramref name="where"/>; see <see cref="RethrowErrors"/>.</summary>
    public void ReportError(Exception error, string where)
    {
        Log.Error($"{where} failed: {error}");
        if (RethrowErrors)
        {
            ExceptionDispatchInfo.Throw(error);
        }
    }

    /// <summary>
    /// Runs one frame: background loads, host messages, <see cref="Updating"/>, the scenes, the overlay,
    /// <see cref="Updated"/>.
    /// </summary>
    public void Update(FrameTime time)
    {
        AdvanceLoads();
        Messages.DeliverPending();
        RaiseHook(Updating, time, nameof(Updating));
        foreach (var scene in loaded.ToArray())
        {
            if (scene.IsLoaded)
            {
                scene.Root.UpdateTree(time);
            }
        }

        Overlay.Root.UpdateTree(time);
        RaiseHook(Updated, time, nameof(Updated));
    }

    /// <summary>The roots to draw and hit-test, bottom first: the loaded scenes, then the overlay.</summary>
    public IEnumerable<SceneObject> DrawRoots()
    {
        foreach (var scene in loaded)
        {
            yield return scene.Root;
        }

        yield return Overlay.Root;
    }

    private void RaiseHook(Action<FrameTime>? hook, FrameTime time, string name)
    {
        if (hook is null)
        {
            return;
        }

        foreach (var handler in hook.GetInvocationList())
        {
            try
            {
                ((Action<FrameTime>)handler)(time);
            }
            catch (Exception error)
            {
                ReportError(error, $"{name} handler {handler.Method.DeclaringType?.Name}.{handler.Method.Name}");
            }
        }
    }

    private void AdvanceLoads()
    {
        foreach (var load in loads.ToArray())
        {
            if (!load.IsPrepared)
            {
                try
                {
                    load.Step();
                    if (load.IsPrepared)
                    {
                        SceneBuilt?.Invoke(load.Scene);
                    }
                }
                catch (Exception error)
                {
                    // A scene that cannot be built is dropped; nothing of it was shown yet.
                    loads.Remove(load);
                    load.Scene.Root.Destroy();
                    ReportError(error, $"loading scene \"{load.Scene.Name}\"");
                }
            }
            else if (load.AllowSceneActivation)
            {
                loads.Remove(load);
                Activate(load.Scene, load.Mode);
                load.MarkDone();
            }
        }
    }

    private void Activate(Scene scene, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var other in loaded.ToArray())
            {
                UnloadScene(other);
            }
        }

        loaded.Add(scene);
        scene.IsLoaded = true;
        ActiveScene ??= scene;
        scene.Root.Show();
    }

    private SceneDefinition Definition(string name) => definitions.TryGetValue(name, out var definition)
        ? definition
        : throw new InvalidOperationException($"no scene is registered under the name \"{name}\"");
}
