/*
 * Checks the game's own flowchart commands: how they are listed for the editor, how they sum
 * themselves up and what they do when run. The tests that run them start a level, add a block
 * named Test to the flowchart already in the scene, and look at the scenes, the hub or the data
 * folder afterwards. The last test clicks the video button of a dialog, which may close the dialog
 * and write a log line but change nothing else.
 */
using PencilBox.Engine.Flow;
using PencilBox.Engine.Transitions;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

public sealed class FlowchartCommandTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(typeof(FadeAndSwitchScene), "Scene", "Switch Scene", "Fade And Switch Scene")]
    [InlineData(typeof(ResetLevelFC), "GameCommands", "ResetLevelFC", "ResetLevelFC")]
    [InlineData(typeof(SaveGameFC), "GameCommands", "SaveGameFC", "SaveGameFC")]
    public void GameCommandsAreListedForTheEditor(Type command, string category, string name, string help)
    {
        var metadata = CommandMetadata.Of(command);

        Assert.Equal((category, name, help), (metadata.Category, metadata.Name, metadata.HelpText));
        Assert.Equal(new CommandColor(216, 229, 180, 255), metadata.Color);
    }

    [Fact]
    public void SummariesNameTheSceneOrTheCommand()
    {
        Assert.Equal("Game", new FadeAndSwitchScene { sceneName = "Game" }.Summary);
        Assert.Equal("ResetLevelFC", new ResetLevelFC().Summary);
        Assert.Equal("SaveGameFC", new SaveGameFC().Summary);
    }

    [Fact]
    public void VariableChoosesTheSceneAndTheCurrentSceneMayStay()
    {
        game.StartGame("2");
        var flowchart = game.Find("flowchart").GetComponent<Flowchart>()!;
        var target = flowchart.StringVariable("next", GameScenes.Menu);
        // The command names Levels while the variable holds Menu, so the scene that opens shows
        // that the variable wins.
        flowchart.AddBlock("Test", new FadeAndSwitchScene { sceneName = GameScenes.Levels, variable = target, removeCurrentScene = false });

        flowchart.RunBlock("Test");
        // The block has ended although the switch is still to come: the command only starts it,
        // and FinishTransitions carries it through.
        Assert.False(flowchart.IsRunning("Test"));
        game.FinishTransitions();

        Assert.Equal(GameScenes.Menu, game.Scenes.ActiveScene!.Name);
        // Because removeCurrentScene is false, the game scene stays loaded beside the menu, which
        // is now the active one.
        Assert.NotNull(game.GameScene);
    }

    [Fact]
    public void ResetLevelAndSaveGameReachTheHub()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        // One step is taken first, so that a count of 0 afterwards proves the reset.
        game.SwipePencil("4", Dir.Left);
        var flowchart = game.Find("flowchart").GetComponent<Flowchart>()!;
        flowchart.AddBlock("Test", new ResetLevelFC(), new SaveGameFC());

        flowchart.RunBlock("Test");

        // No frame is run after the block, so both commands must have done their work within
        // RunBlock.
        Assert.Equal(0, GameProxy.GameOf(game.Hub).GetStepsCount());
        // The names are sorted because GetFiles promises no order; the list is exact, so an extra
        // file fails too.
        Assert.Equal(["LevelData.json", "SubjectData.json"], Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void WatchVideoButtonClosesTheDialogWithoutAnythingElse()
    {
        // Only a host that can play the video gets the button.
        game.Scenes.Host = new Engine.Platform.RecordingHost();
        game.StartGame("2");
        using var capture = Engine.Logging.Log.Capture();
        // Made straight from its template, without the steps that normally lead to it, so that
        // what follows comes from the button.
        game.Scenes.Resources.Instantiate(Game.Screens.Game.AlertWindowTemplate.AlertWithIconWindow, game.Find("Canvas"));

        game.Click("watchVideo");

        Assert.Null(game.TryFind("AlertWithIconWindow"));
        Assert.Contains("ShowVedioAD", capture.Lines);
        // No scene switch is under way, and the 100 starting coins are neither spent nor added to.
        Assert.False(game.Scenes.IsTransitioning());
        Assert.Equal(100, game.GameRes.amount);
    }
}
