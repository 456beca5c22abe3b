/*
 * Plays the guided first level and checks that it differs from free play in what it accepts, shows
 * and stores. The same mediator name resolves to the tutorial's mediator on level "1" while the
 * tutorial is pending, and to the ordinary one otherwise. A test follows the fixed order pencil
 * "4" left, "6" up, "1" right, and compares the caption or the pointing hand after each move.
 * Refused gestures must leave the pencils, the step count and the current guide step as they were.
 */
using PencilBox.Engine.Flow;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Rendering;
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
    public void CaptionSaysEachStepInPlaceOfTheHeartBudgetUntilTheWin()
    {
        game.StartGame("1");
        // The caption takes the place of the heart budget, which comes back only after the last
        // move.
        Assert.Null(game.TryFind("heartBudgetPanel"));
        Assert.Equal("把这支铅笔向左滑", game.Find("captionText").GetComponent<Text>()!.Content);

        game.SwipePencil("4", Dir.Left);
        Assert.Equal("再把这支铅笔向上滑", game.Find("captionText").GetComponent<Text>()!.Content);
        game.SwipePencil("6", Dir.Up);
        Assert.Equal("把红色钥匙铅笔滑出出口", game.Find("captionText").GetComponent<Text>()!.Content);
        game.SwipePencil("1", Dir.Right);

        Assert.Null(game.TryFind("tutorialCaption"));
        Assert.NotNull(game.TryFind("heartBudgetPanel"));
    }

    /// <summary>The help window, opened at the first step or at a later one, is drawn over the caption and the hand.</summary>
    [Theory]
    [InlineData(0, "把这支铅笔向左滑")]
    [InlineData(1, "再把这支铅笔向上滑")]
    public void TheHelpWindowCoversTheCaptionAndTheHand(int stepsDone, string caption)
    {
        game.StartGame("1");
        // One step done moves the guide to its second caption, so the window is also tested over a
        // caption that was changed after the start.
        if (stepsDone > 0)
        {
            game.SwipePencil("4", Dir.Left);
        }

        game.Click("helpButton");
        game.Step();

        // Draw commands are listed in painting order, so a later index lies on top.
        var list = new DrawList();
        SceneDrawer.Draw(game.Scenes.DrawRoots(), list);
        var texts = list.Commands.Select(c => c.Text).ToList();
        // The lower bound 0 also rejects -1, the result when the caption is not drawn at all.
        Assert.InRange(texts.IndexOf(caption), 0, texts.IndexOf("玩法说明"));
        var order = game.Find("Canvas").Children.ToList();
        // The hand is compared by its place among the canvas's children: it must come before the
        // window.
        Assert.True(order.IndexOf(game.Find("Hand")) < order.IndexOf(game.Find("helpWindow")));
    }

    public static TheoryData<string, string, Dir> RefusedMoves => new()
    {
        // Level "1": in the tutorial only pencil "4" to the left is taken; in free play "1" to the left meets the wall.
        { "tutorial, wrong way", "4", Dir.Right },
        { "tutorial, wrong pencil", "6", Dir.Up },
        { "free play, against the wall", "1", Dir.Left },
    };

    [Theory]
    [MemberData(nameof(RefusedMoves))]
    public void RefusedMoveShakesThePencilAndLeavesItWhereItWas(string situation, string uid, Dir dir)
    {
        // Only the "free" situation marks the tutorial as done; the other two start guided.
        game.StartGame("1", g => g.Tutorial.isDone = situation.StartsWith("free", StringComparison.Ordinal));
        var pencil = game.Pencil(uid);
        var rest = pencil.Transform.WorldPosition;

        // Not waiting for the pencil to settle lets the loop below catch the shake while it runs.
        game.Swipe(GameHarness.Centre(pencil), dir, settle: false);
        var seen = new List<System.Numerics.Vector2>();
        for (var frame = 0; frame < 20; frame++)
        {
            // Sampled before each step, so the first entry is the position right after the swipe.
            seen.Add(pencil.Transform.WorldPosition);
            game.Step();
        }

        // At least one of the 20 frames must show the pencil more than 3 units away. The next
        // check wants it back at exactly its old place, so a shake that drifts or lasts too long
        // fails.
        Assert.Contains(seen, at => System.Numerics.Vector2.Distance(at, rest) > 3f);
        Assert.Equal(rest, pencil.Transform.WorldPosition);
        Assert.Equal("当前步数\n0", game.Find("currentSteps").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void FirstPlayOfLevelOneIsGuidedToVictoryAndSaved()
    {
        game.StartGame("1");
        // IsType demands the exact type, so it tells the two mediators apart even though they are
        // fetched under one name.
        Assert.IsType<TutorialMediator>(game.Hub.RetrieveMediator(ChessesMediator.NAME));
        AssertHandOn("4", "SkeeLeft");
        Assert.All(["resetButton", "turnStepBackButton", "selectLevelButton", "tips"], name => Assert.False(game.Find(name).GetComponent<Button>()!.Interactable, name));
        Assert.All(["returnBack", "helpButton"], name => Assert.True(game.Find(name).GetComponent<Button>()!.Interactable, name));

        var start = game.Pencil("4").Transform.WorldPosition;
        // Three gestures the first step must refuse: the right pencil the wrong way, a pencil
        // whose turn has not come, and a swipe off the board.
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

        // Takes the part of the template name after the first slash, "b" from "a/b". Without a
        // slash IndexOf gives -1, the slice starts at 0 and the whole name is used.
        Assert.Null(game.TryFind(HandTemplate.Name[(HandTemplate.Name.IndexOf('/') + 1)..]));
        Assert.True(game.Tutorial.isDone);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "TutorialData.json")));
        game.RunUntilVictoryWindow();
        var window = game.Find("victoryWindow");
        // Three steps, not five or six: the gestures refused earlier were never counted.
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

        // The exact type again: a mediator derived from this one would fail here.
        Assert.IsType<ChessesMediator>(game.Hub.RetrieveMediator(ChessesMediator.NAME));
        Assert.Null(game.TryFind("Hand"));
        Assert.True(game.Find("resetButton").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void OtherLevelsAreFreePlayWhileTheTutorialIsPending()
    {
        game.StartGame("2");

        Assert.IsType<ChessesMediator>(game.Hub.RetrieveMediator(ChessesMediator.NAME));
        // Playing another level first must not use up the tutorial.
        Assert.False(game.Tutorial.isDone);
    }

    private void AssertHandOn(string uid, string block)
    {
        var hand = game.Find("Hand");
        Assert.Equal(game.Pencil(uid).Transform.WorldPosition, hand.Transform.WorldPosition);
        Assert.True(hand.GetComponent<Flowchart>()!.IsRunning(block), block);
        // Guards against a new hand being added at each step while the old one stays.
        Assert.Single(game.Find("Canvas").Children, c => c.Name == "Hand");
    }
}
