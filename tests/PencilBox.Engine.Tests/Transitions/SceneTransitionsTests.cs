/*
 * Tests scene changes made with ShowScene: cover the old scene, switch, then reveal the new one.
 * The constructor registers "Menu" and "Game", each with a Probe that writes its life-cycle calls
 * into one shared list, and starts in "Menu". Tests then request a transition and step the host by
 * 0.1 s a frame, or run it until the transition ends. The effect's objects live in the overlay
 * scene, which must be empty again afterwards.
 */
using System.Numerics;
using PencilBox.Engine.Content;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Transitions;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Transitions;

public sealed class SceneTransitionsTests : IDisposable
{
    private readonly TempContent content = new();
    private readonly HeadlessHost host;
    private readonly List<string> calls = new();

    public SceneTransitionsTests()
    {
        host = new HeadlessHost(content.Library, 0.1f);
        foreach (var name in new[] { "Menu", "Game" })
        {
            host.Scenes.Register(name, scene => new SceneObject("Canvas", scene.Root).AddComponent(new Probe(calls, name)));
        }

        host.Scenes.LoadScene("Menu");
        // One frame lets Menu's Start run, so "Menu.start" is in the list before a transition
        // begins.
        host.Step();
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void FadeCoversThenSwitchesThenReveals()
    {
        // ShowScene returns null when it refuses a request, so the result is asserted non-null by
        // the "!".
        var transition = host.Scenes.ShowScene("Game")!;
        // Two frames are too few to finish the cover, so the old scene must still be the one
        // loaded.
        host.Step(2);
        Assert.Equal(["Menu"], host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.True(host.Scenes.IsTransitioning());

        // Fully covered after 0.3 s: the menu goes, the game comes, and the cover lies above it.
        host.Step(2);
        Assert.Equal(["Game"], host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Same(transition.Scene, host.Scenes.ActiveScene);
        // The old scene is destroyed before the new one wakes. "Game.start" is missing because
        // Game was loaded in this very frame and starts in a later one.
        Assert.Equal(["Menu.awake", "Menu.start", "Menu.destroy", "Game.awake"], calls);
        Assert.True(transition.IsRunning);

        host.Step(4);
        Assert.True(transition.IsCompleted);
        Assert.False(host.Scenes.IsTransitioning());
        // Leftover overlay objects could go on taking the pointer, and a leftover animation would
        // keep the host awake.
        Assert.Empty(host.Scenes.Overlay.Root.Children);
        Assert.False(host.Scenes.IsAnimating);
    }

    [Fact]
    public void KeepingTheCurrentSceneLoadsTheNewOneBesideIt()
    {
        var transition = host.Scenes.ShowScene("Game", unloadCurrent: false)!;
        host.RunUntil(() => !transition.IsRunning);
        // The old scene stays loaded and keeps its place in the list, but the new one becomes
        // active.
        Assert.Equal(["Menu", "Game"], host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal("Game", host.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void TheCoverTakesThePointerSoTheOldSceneCannotBePressed()
    {
        var clicks = 0;
        var canvas = host.Scenes.ActiveScene!.Find("Canvas")!;
        var button = new SceneObject("start", canvas);
        button.Transform.Size = new Vector2(200, 100);
        button.Transform.LocalPosition = new Vector2(360, 640);
        button.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        // This first click proves that the position hits the button, so the missing second click
        // can be put down to the cover.
        host.Click(new Vector2(360, 640));
        Assert.Equal(1, clicks);

        host.Scenes.ShowScene("Game");
        host.Click(new Vector2(360, 640));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASecondRequestDuringATransitionIsIgnored()
    {
        // Collects log lines until disposed, so the warning can be compared exactly.
        using var capture = Log.Capture();
        var first = host.Scenes.ShowScene("Game")!;
        // The refused request returns null and is not queued: the first transition still ends in
        // "Game" alone.
        Assert.Null(host.Scenes.ShowScene("Menu"));
        host.RunUntil(() => !first.IsRunning);
        Assert.Equal(["Game"], host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal(["a scene transition is already running; \"Menu\" is not shown"], capture.LinesAt(LogLevel.Warning));
    }

    [Fact]
    public void ATransitionTemplateOfTheGamesOwnIsUsedByName()
    {
        // The template's builder puts the effect on the root object, where ShowScene looks for it.
        host.Resources.Templates.Register("Transitions/Cut", root => root.AddComponent<CutTransition>());
        var transition = host.Scenes.ShowScene("Game", "Transitions/Cut")!;

        // A cut covers and reveals at once, so the switch is done before the call returns.
        Assert.True(transition.IsCompleted);
        Assert.Equal("Game", host.Scenes.ActiveScene!.Name);
        Assert.Empty(host.Scenes.Overlay.Root.Children);
    }

    /// <summary>
    /// The cases are an unknown scene, an unknown template, and a template without an effect on its
    /// root. They must fail before anything is unloaded or covered, so Menu is still loaded and no
    /// transition is left running.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", null, "no scene is registered under that name")]
    [InlineData("Game", "Transitions/Missing", "no template is registered under this name")]
    [InlineData("Game", "Transitions/Plain", "has no TransitionEffect on its root")]
    public void BadRequestsSayWhatIsWrongAndChangeNothing(string scene, string? template, string reason)
    {
        host.Resources.Templates.Register("Transitions/Plain", _ => { });
        // The cases throw different exception types, so the exception is recorded first and its
        // type checked afterwards.
        var error = Record.Exception(() => host.Scenes.ShowScene(scene, template));
        Assert.NotNull(error);
        Assert.True(error is ResourceException or InvalidOperationException, error.ToString());
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        Assert.Equal(["Menu"], host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.False(host.Scenes.IsTransitioning());
    }

    /// <summary>
    /// A zero delay is finished as soon as it is made, so cover, switch and reveal run through
    /// inside the ShowScene call without a frame being stepped.
    /// </summary>
    private sealed class CutTransition : TransitionEffect
    {
        public override TimedTask Cover() => Owner.Delay(0f, () => { });

        public override TimedTask Reveal() => Owner.Delay(0f, () => { });
    }
}
