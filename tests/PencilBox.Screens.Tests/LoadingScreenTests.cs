/*
 * Runs the loading scene on a headless game, one frame per step, and records its counter until the
 * scene is gone. The counter must climb to 100 by at most one per frame with the bar following it,
 * and the level selection must end up as the single loaded scene.
 */
using PencilBox.Engine.Logging;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LoadingFillsItsBarOneStepPerFrameAndHandsOverToTheLevelSelection()
    {
        using var capture = Log.Capture();
        game.Scenes.LoadScene(GameScenes.Loading);
        var loading = game.Find("Canvas").GetComponent<LoadingComponent>()!;
        var bar = game.Find("progressBar").GetComponent<Slider>()!;
        var shown = new List<int>();
        // The cap of 200 frames ends the loop even if loading never finishes; the assertions on
        // the active scene then fail.
        for (var i = 0; i < 200 && game.Scenes.GetScene(GameScenes.Loading) is not null; i++)
        {
            game.Step();
            shown.Add(loading.nDisPlayProgress);
            Assert.Equal(loading.nDisPlayProgress / 100f, bar.Value, 3);
        }

        Assert.Equal(["facade 注册", "DirectorManager is create", "LoadGameCommand"], capture.Lines.Take(3));
        Assert.True(game.Hub.HasProxy(LevelProxy.NAME));
        // Pairs each value with its successor: 41, 41 and 41, 42 pass, while a jump to 43 or a
        // drop fails.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.Equal(100, shown[^1]);
        Assert.True(shown.Count >= 100);
        Assert.Equal(GameScenes.Levels, game.Scenes.ActiveScene!.Name);
        Assert.Single(game.Scenes.LoadedScenes);
    }
}
