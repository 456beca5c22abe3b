using PencilBox.Engine.Flow;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

public sealed class TutorialScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FirstPlayOfLevelOneIsGuidedToVictoryAndSaved()
    {
        game.StartGame("1");
        Assert.IsType<TutorialMediator>(game.Hub.RetrieveMediator(ChessesMediator.NAME));
        AssertHandOn("4", "SkeeLeft");
        Assert.All(["resetButton", "turnStepBackButton", "selectLevelButton", "tips"], name => Assert.False(game.Find(name).GetComponent<Button>()!.Interactable, name));
        Assert.All(["returnBack", "helpButton"], name => Assert.True(game.Find(name).GetComponent<Button>()!.Interactable, name));

        var start = game.Pencil("4").Transform.WorldPosition;
        game.SwipePencil("4", Dir.Right);
        game.SwipePencil("6", Dir.Up);
        game.Swipe(GameHarness.OffBoard, Dir.Left);
        Assert.Equal(start, game.Pencil("4").Transform.WorldPosition);
        Assert.Equal("当前步数\n0", game.Find("currentSteps").GetComponent<Text>()!.Content);
        AssertHandOn("4", "SkeeLeft");

        game.SwipePencil("4", Dir.Left);
        AssertHandOn("6", "SkeeUp");
        game.SwipePencil("6", Dir.Up);
        AssertHandOn("1", "SkeeRight");
        game.SwipePencil("1", Dir.Right);

        Assert.Null(game.TryFind(HandTemplate.Name[(HandTemplate.Name.IndexOf('/') + 1)..]));
        Assert.True(game.Tutorial.isDone);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "TutorialData.json")));
        game.RunUntilVictoryWindow();
        var window = game.Find("victoryWindow");
        Assert.Equal("本次步数：3", window.Find("currentSteps")!.GetComponent<Text>()!.Content);
        Assert.All(["heart1", "heart2", "heart3"], heart =>
        {
            Assert.True(window.Find(heart)!.FindPath("Unlocked")!.ActiveSelf, heart);
            Assert.False(window.Find(heart)!.FindPath("Locked")!.ActiveSelf, heart);
        });
    }

    [Fact]
    public void LevelOneIsFreePlayOnceTheTutorialIsDone()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);

        Assert.IsType<ChessesMediator>(game.Hub.RetrieveMediator(ChessesMediator.NAME));
        Assert.Null(game.TryFind("Hand"));
        Assert.True(game.Find("resetButton").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void OtherLevelsAreFreePlayWhileTheTutorialIsPending()
    {
        game.StartGame("2");

        Assert.IsType<ChessesMediator>(game.Hub.RetrieveMediator(ChessesMediator.NAME));
        Assert.False(game.Tutorial.isDone);
    }

    private void AssertHandOn(string uid, string block)
    {
        var hand = game.Find("Hand");
        Assert.Equal(game.Pencil(uid).Transform.WorldPosition, hand.Transform.WorldPosition);
        Assert.True(hand.GetComponent<Flowchart>()!.IsRunning(block), block);
        Assert.Single(game.Find("Canvas").Children, c => c.Name == "Hand");
    }
}
