using PencilBox.Engine.Transitions;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Game.WindowTests;

/// <summary>
/// From the start through the level selection into level 2 and its first move, as a player goes, counting what
/// the frames do rather than timing them: nothing read inside a frame, the searches off the frame.
/// </summary>
[Collection(GameWindowCollection.Name)]
public sealed class EnteringLevelWindowTests(GameWindowFixture window) : IDisposable
{
    private readonly GameHarness game = window.NewHarness();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EnteringALevelReadsNoPictureNorFontInsideItsFramesAndSearchesOffThem()
    {
        var host = window.Host;
        game.Scenes.LoadScene(GameScenes.Loading);
        for (var i = 0; i < 600 && !(game.Scenes.ActiveScene?.Name == GameScenes.Levels && game.Scenes.GetScene(LoadingComponent.OwnScene) is null); i++)
        {
            game.Step();
        }

        game.Step(10);
        game.Levels.GetLevel("2")!.isUnlocked = true;
        var (pictures, fonts, searches) = (host.TextureLoadsInFrame, host.FontFilesRead, game.Scenes.Messages.WorkStarted);

        game.Click("level_2");
        for (var i = 0; i < 600 && (game.GameScene is null || game.Scenes.IsTransitioning()); i++)
        {
            game.Step();
        }

        // The shipped level 2 opens with pencil 5 sliding left.
        game.SwipePencil("5", Core.Dir.Left);
        game.Step(5);

        Assert.Equal("当前步数\n1", game.Find("currentSteps").GetComponent<Text>()!.Content);
        Assert.Equal(0, host.TextureLoadsInFrame - pictures);
        Assert.Equal(0, host.FontFilesRead - fonts);
        Assert.True(game.Scenes.Messages.WorkStarted - searches >= 2, "the dead-end search of the start layout and of the moved one should run off the frame");
        Assert.True(host.TextureLoadsOffFrame > 0);
    }
}
