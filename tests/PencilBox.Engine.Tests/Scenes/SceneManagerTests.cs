/*
 * Checks loading, activating, updating and unloading scenes, both through a headless host and on a
 * scene manager alone. Scenes are registered as callbacks that build a tree, then loaded by name
 * without regard to case. Probe components log waking, starting and destruction to a list that
 * hooks and helper components also write to, so the order across all of them can be compared.
 * Further tests cover failing handlers and a scene that unloads itself in the middle of an update.
 */
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Scenes;

public class SceneManagerTests
{
    [Fact]
    public void BackgroundLoadHoldsAtNinetyUntilActivationIsAllowed()
    {
        using var content = new TempContent();
        content.WritePng("Textures/a", 4, 4);
        content.WritePng("Textures/b", 4, 4);
        var calls = new List<string>();
        var host = new HeadlessHost(content.Library);
        // The two textures listed after the callback are loaded ahead of activation and count
        // towards the progress.
        host.Scenes.Register("Levels", scene => new SceneObject("Canvas", scene.Root).AddComponent(new Probe(calls, "levels")), "Textures/a", "Textures/b");

        var load = host.Scenes.LoadSceneAsync("levels");
        // Activation is held back before the first step, so the load can reach 0.9 but not finish.
        load.AllowSceneActivation = false;
        var progress = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            host.Step();
            progress.Add(load.Progress);
        }

        // Progress grows by 0.3 a step up to 0.9 and then stays there, however many steps follow.
        // Rounding removes float noise from the comparison.
        Assert.Equal([0.3f, 0.6f, 0.9f, 0.9f, 0.9f, 0.9f], progress.Select(p => MathF.Round(p, 3)));
        Assert.False(load.IsDone);
        // The scene's components have not woken and the scene cannot be looked up yet, although
        // its textures are done.
        Assert.Empty(calls);
        Assert.Null(host.Scenes.GetScene("Levels"));
        Assert.True(host.Scenes.IsAnimating);

        load.AllowSceneActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Same(load.Scene, host.Scenes.GetScene("LEVELS"));
        Assert.Equal("Levels", load.Scene.Name);
        // Waking and starting both happen within the single step that activates the scene.
        Assert.Equal(["levels.awake", "levels.start"], calls);
    }

    [Fact]
    public void SceneWakesOnlyAfterItsWholeTreeIsBuilt()
    {
        var calls = new List<string>();
        var host = new HeadlessHost(new ResourceLibrary(Path.GetTempPath()));
        Probe? manager = null;
        host.Scenes.Register("Menu", scene =>
        {
            manager = new SceneObject("Canvas", scene.Root).AddComponent(new Probe(calls, "manager"));
            // Set after the component was added; the probe can see it at waking only if waking
            // waits until the callback returns.
            manager.Field = "start button";
        });

        host.Scenes.LoadScene("menu");
        Assert.Equal("start button", manager!.SeenAtWake);
        // Loading wakes the components at once, while Start waits for the next frame.
        Assert.Equal(["manager.awake"], calls);
        host.Step();
        Assert.Equal(["manager.awake", "manager.start"], calls);
    }

    [Fact]
    public void SingleLoadReplacesScenesAndUnloadDestroysThem()
    {
        var calls = new List<string>();
        var scenes = new SceneManager(new ResourceLibrary(Path.GetTempPath()));
        foreach (var name in new[] { "Loading", "Levels", "Game" })
        {
            scenes.Register(name, scene => new SceneObject("Canvas", scene.Root).AddComponent(new Probe(calls, name)));
        }

        var loading = scenes.LoadScene("Loading");
        scenes.LoadScene("Levels", LoadSceneMode.Additive);
        // An additive load leaves the active scene as it was, so the new one has to be made active
        // explicitly.
        Assert.Same(loading, scenes.ActiveScene);
        scenes.SetActiveScene("levels");
        scenes.UnloadScene("LOADING");
        Assert.False(loading.IsLoaded);
        Assert.Equal(["Levels"], scenes.LoadedScenes.Select(s => s.Name));

        // The default mode replaces what is loaded: Levels is destroyed before Game wakes, as the
        // call list below shows.
        scenes.LoadScene("Game");
        Assert.Equal(["Game"], scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal("Game", scenes.ActiveScene!.Name);
        Assert.Equal(["Loading.awake", "Levels.awake", "Loading.destroy", "Levels.destroy", "Game.awake"], calls);
    }

    [Fact]
    public void FrameHooksRunAroundTheScenesInOrder()
    {
        var calls = new List<string>();
        var scenes = new SceneManager(new ResourceLibrary(Path.GetTempPath()));
        scenes.Register("A", scene => new SceneObject("Canvas", scene.Root).AddComponent(new Probe(calls, "a")));
        scenes.LoadScene("A");
        scenes.Updating += t => calls.Add("updating" + t.FrameNumber);
        scenes.Updated += t => calls.Add("updated" + t.FrameNumber);
        scenes.Update(new FrameTime(0.1f, 0.1, 1));
        // The load has already woken the probe, so the first hook falls between waking and
        // starting.
        Assert.Equal(["a.awake", "updating1", "a.start", "updated1"], calls);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    public void UnknownSceneIsANamedError(string name)
    {
        var scenes = new SceneManager(new ResourceLibrary(Path.GetTempPath()));
        // Any exception type is accepted, as only the quoted name in the message matters, even
        // when that name is empty.
        var error = Assert.ThrowsAny<Exception>(() => scenes.LoadScene(name));
        Assert.Contains($"\"{name}\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void SceneMayUnloadItselfFromItsOwnUpdate()
    {
        var calls = new List<string>();
        var scenes = new SceneManager(new ResourceLibrary(Path.GetTempPath()));
        scenes.Register("Loading", scene =>
        {
            var canvas = new SceneObject("Canvas", scene.Root);
            // This component sits on the parent of Later, so it runs first and the scene is gone
            // before Later's turn.
            canvas.AddComponent(new SelfUnloader(calls));
            new SceneObject("Later", canvas).AddComponent(new Probe(calls, "later"));
        });
        scenes.LoadScene("Loading");

        scenes.Update(new FrameTime(0.1f, 0.1, 1));
        // A second update shows that the unloaded scene gets no further calls.
        scenes.Update(new FrameTime(0.1f, 0.2, 2));
        Assert.Empty(scenes.LoadedScenes);
        Assert.Null(scenes.ActiveScene);
        // The later probe is destroyed without ever having started.
        Assert.Equal(["later.awake", "unload", "later.destroy"], calls);
    }

    private sealed class SelfUnloader(List<string> calls) : Component
    {
        protected internal override void Update(FrameTime time)
        {
            calls.Add("unload");
            // Unloads the scene while the manager is still walking its tree, which the walk has to
            // survive.
            Scene!.Manager.UnloadScene(Scene);
        }
    }

    [Fact]
    public void FailingHandlerIsLoggedAndEndsOnlyItselfWhenErrorsAreNotRethrown()
    {
        using var log = Log.Capture();
        var calls = new List<string>();
        var scenes = new SceneManager(new ResourceLibrary(Path.GetTempPath())) { RethrowErrors = false };
        scenes.Register("Game", scene =>
        {
            var canvas = new SceneObject("Canvas", scene.Root);
            // Added ahead of the probe on the same object, so the probe's start proves that the
            // update went on after the failure.
            canvas.AddComponent<Failing>();
            canvas.AddComponent(new Probe(calls, "next"));
        });
        scenes.LoadScene("Game");
        // The throwing hook is registered before the counting one, for the same reason.
        scenes.Updated += _ => throw new InvalidOperationException("hook broke");
        scenes.Updated += _ => calls.Add("second hook");

        scenes.Update(new FrameTime(0.1f, 0.1, 1));
        Assert.Equal(["next.awake", "next.start", "second hook"], calls);
        // The log line names the component type, the method and the object, followed by the
        // exception.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.StartsWith("Failing.Update on \"Canvas\" failed: System.InvalidOperationException: no level \"99\"", StringComparison.Ordinal));
        Assert.Contains(log.Entries, e => e.Text.Contains("hook broke", StringComparison.Ordinal));

        scenes.RethrowErrors = true;
        // With rethrowing on, the component's exception reaches the caller unchanged, before the
        // failing hook can throw its own.
        Assert.Equal("no level \"99\"", Assert.Throws<InvalidOperationException>(() => scenes.Update(new FrameTime(0.1f, 0.2, 2))).Message);
    }

    private sealed class Failing : Component
    {
        protected internal override void Update(FrameTime time) => throw new InvalidOperationException("no level \"99\"");
    }
}
