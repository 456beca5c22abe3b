/*
 * Plays the game screen through touches, keys and buttons and checks what the player sees against
 * the hub, the levels, the coins and the save files. A test starts a level, makes its moves and
 * runs frames until slides, windows or scene switches are through. Level 1 is mostly played with
 * the tutorial marked as done, which gives free play, and is won by WinLevelOne; level 2 serves
 * for tips, dialogs and leaving. Where order, count or timing matters, the tests read the captured
 * log or register a CountingMediator on the hub.
 */
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Solver;
using PencilBox.Hub;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

public sealed class GameScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets a game of its own, which
    /// Dispose ends.
    /// </summary>
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private string Text(string name) => game.Find(name).GetComponent<Text>()!.Content;

    /// <summary>
    /// Looks under the victory window only, because the screen behind it has a text with the same
    /// name, currentSteps.
    /// </summary>
    private string VictoryText(string name) => game.Find("victoryWindow").Find(name)!.GetComponent<Text>()!.Content;

    /// <summary>Level "1" in free play, won in its three steps.</summary>
    private void WinLevelOne()
    {
        // Pencils 4 and 6 have to make way first; only then can the key pencil, 1, slide out to
        // the right and win.
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        game.SwipePencil("1", Dir.Right);
    }

    [Fact]
    public void HudShowsTheLevelTheStepsAndTheMinimum()
    {
        game.StartGame("2");

        Assert.Equal("当前关卡\n2", Text("currentLevel"));
        Assert.Equal("当前步数\n0", Text("currentSteps"));
        Assert.Equal("最小步数\n4", Text("minSteps"));
        Assert.Equal("100", Text("gameRes"));
    }

    [Fact]
    public void HeartBudgetFollowsStepsUndoAndResetAndTheBestFollowsAWin()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        // Puts the text and the three hearts in one list, a heart being full when its "full"
        // picture is active, so that one assertion covers the panel.
        string[] Budget() => [Text("heartBudget"), .. Enumerable.Range(0, 3).Select(i => game.FindPath("heartBudgetPanel/heart" + i + "/full").ActiveSelf ? "♥" : "♡")];
        // Spends steps without winning by moving one pencil to and fro. Each call begins with
        // left, so the pencil has to stand at its start: the 4 steps of the first call bring it
        // back there for the 5 of the second.
        void Swipes(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.SwipePencil("4", i % 2 == 0 ? Dir.Left : Dir.Right);
            }
        }

        Assert.Equal(["3步以内3心 · 还剩3步", "♥", "♥", "♥"], Budget());
        Assert.Equal("最佳步数\n-", Text("bestSteps"));
        // Four steps are past the minimum of 3, so the third heart is lost; up to the next limit
        // there are 8 - 4 = 4 steps left.
        Swipes(4);
        Assert.Equal(["8步以内2心 · 还剩4步", "♥", "♥", "♡"], Budget());
        // 4 + 5 = 9 steps pass the limit of 8, which leaves the one heart for finishing.
        Swipes(5);
        Assert.Equal("当前步数\n9", Text("currentSteps"));
        Assert.Equal(["超过8步 · 1心", "♥", "♡", "♡"], Budget());
        // Undo brings the count back to 8, which is still within the limit: the second heart
        // returns, with no step to spare.
        game.Click("turnStepBackButton");
        game.RunFor(0.3f);
        Assert.Equal(["8步以内2心 · 还剩0步", "♥", "♥", "♡"], Budget());
        game.Click("resetButton");
        // Eight steps are enough to make the reset ask first, so it has to be confirmed.
        game.ClickPath("AlertWindow/veil/panel/confirmButton");
        Assert.Equal(["3步以内3心 · 还剩3步", "♥", "♥", "♥"], Budget());

        WinLevelOne();

        Assert.Equal("最佳步数\n3", Text("bestSteps"));
        Assert.Equal(3, game.Levels.GetLevel("1")!.bestSteps);
    }

    [Fact]
    public void RedoButtonAndItsKeysReplayUndoneStepsUntilANewMove()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        // The positions after each slide are kept, to show that a redo puts the pencil back
        // exactly there.
        var after4 = game.Pencil("4").Transform.WorldPosition;
        var after6 = game.Pencil("6").Transform.WorldPosition;
        game.TapKey(Key.Z, Key.LeftControl);
        game.TapKey(Key.Z, Key.LeftControl);
        game.RunFor(0.3f);
        Assert.Equal("当前步数\n0", Text("currentSteps"));

        // Undo took back pencil 6 and then 4, so redo starts with 4: the step undone last is
        // replayed first.
        game.Click("redoButton");
        game.RunFor(0.3f);
        Assert.Equal(after4, game.Pencil("4").Transform.WorldPosition);
        game.TapKey(Key.Z, Key.LeftControl, Key.LeftShift);
        game.RunFor(0.3f);
        Assert.Equal(after6, game.Pencil("6").Transform.WorldPosition);
        Assert.Equal("当前步数\n2", Text("currentSteps"));

        // Undo leaves one step, with the move of pencil 6 waiting to be redone. The new move makes
        // it 2 and has to drop the waiting one, so Ctrl+Y finds nothing and the count stays at 2
        // and does not become 3.
        game.TapKey(Key.Z, Key.LeftControl);
        game.SwipePencil("4", Dir.Right);
        game.TapKey(Key.Y, Key.LeftControl);
        game.RunFor(0.3f);
        Assert.Equal("当前步数\n2", Text("currentSteps"));
        Assert.Null(GameProxy.GameOf(game.Hub).NextRedo);
    }

    [Fact]
    public void UndoAndResetFollowTheGame()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        var start4 = game.Pencil("4").Transform.WorldPosition;
        var start6 = game.Pencil("6").Transform.WorldPosition;
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        Assert.Equal("当前步数\n2", Text("currentSteps"));

        game.Click("turnStepBackButton");
        game.RunFor(0.3f);
        Assert.Equal("当前步数\n1", Text("currentSteps"));
        Assert.Equal(start6, game.Pencil("6").Transform.WorldPosition);
        // One undo takes back one step: pencil 6 is at its start again, while pencil 4 keeps its
        // move.
        Assert.NotEqual(start4, game.Pencil("4").Transform.WorldPosition);

        // Only one step would be lost, so the reset happens at the click, without a question.
        game.Click("resetButton");
        Assert.Equal("当前步数\n0", Text("currentSteps"));
        Assert.Equal(start4, game.Pencil("4").Transform.WorldPosition);
    }

    [Fact]
    public void SwipeWithoutATouchedPencilOrAcrossItsAxisMovesNothing()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        var start = game.Pencil("4").Transform.WorldPosition;

        // No pencil has been touched yet, so this swipe has nothing to move.
        game.Swipe(GameHarness.OffBoard, Dir.Left);
        // Pencil 4 moves left and right only. The touch that begins the swipe still selects it, as
        // the last assertion shows.
        game.SwipePencil("4", Dir.Up);

        Assert.Equal(start, game.Pencil("4").Transform.WorldPosition);
        Assert.Equal(0, GameProxy.GameOf(game.Hub).GetStepsCount());
        var chesses = (ChessesMediator)game.Hub.RetrieveMediator(ChessesMediator.NAME)!;
        Assert.Equal("4", chesses.selectedChess?.uniqueID);
    }

    [Fact]
    public void WonLevelShowsTheWindowAndNextStartsTheNextLevel()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        WinLevelOne();
        game.RunUntilVictoryWindow();
        Assert.True(game.Find("victoryWindow").ActiveSelf);
        Assert.Equal("本次步数：3", VictoryText("currentSteps"));
        Assert.Equal(["完成关卡", "8步以内", "3步"], new[] { "condition1", "condition2", "condition3" }.Select(VictoryText));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "LevelData.json")));

        // Capture starts after the win, so the lines come from the change to the next level alone.
        using var capture = Log.Capture();
        game.Click("nextLevelButton");
        Assert.Null(game.TryFind("victoryWindow"));
        game.FinishTransitions();

        var lines = capture.Lines.ToList();
        // The old level has to leave the hub before the new one is set up, because both use the
        // same names there.
        Assert.True(lines.IndexOf("ClearGameCommand") < lines.IndexOf("GameManager is create"));
        Assert.Contains("StartupGameCommand is executed : level = 2", lines);
        Assert.Equal("当前关卡\n2", Text("currentLevel"));
        // The new game scene takes the place of the old one and is not loaded beside it.
        Assert.Single(game.Scenes.LoadedScenes);
    }

    [Fact]
    public void WinCompletesOnScreenWhenItsSaveFailsAndTheSaveIsRetriedLater()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);

        // The data folder turns into a file: every write fails, as on a full or read-only disk.
        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "");
        using (Log.Capture())
        {
            WinLevelOne();
            // The player is told of the failed save at once, but the win goes on: the window still
            // comes and its next button works.
            Assert.Equal(SaveMessages.SaveFailed, game.Find("FadeInOutText").GetComponentInChildren<Text>()!.Content);
            game.RunUntilVictoryWindow();
        }

        Assert.True(game.Find("victoryWindow").ActiveSelf);
        Assert.True(game.Find("nextLevelButton").GetComponent<Button>()!.Interactable);

        File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);
        // This changes only the coins. The level, statistics and subject files in the list below
        // show that the saves which failed earlier are made up for along with it.
        game.GameRes.Plus(1);

        Assert.Equal(
            ["GameResData.json", "LevelData.json", "StatsData.json", "SubjectData.json"],
            Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ReplayButtonStartsTheSameLevelAgain()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        WinLevelOne();
        game.RunUntilVictoryWindow();
        using var capture = Log.Capture();

        game.Click("resetLevelButton");
        game.FinishTransitions();

        Assert.Contains("StartupGameCommand is executed : level = 1", capture.Lines);
        Assert.Equal("当前步数\n0", Text("currentSteps"));
    }

    [Fact]
    public void ShownVictoryWindowKeepsTouchesAndSwipesFromThePencils()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        var victories = 0;
        // Counts the victory notifications; a second one would mean that the same win was judged
        // again.
        game.Hub.RegisterMediator(new CountingMediator(GameProxy.VICTORY, () => victories++));
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        // Without settling, the call returns while the key pencil still slides, which lets the
        // next swipes arrive in the middle of the win.
        game.Swipe(GameHarness.Centre(game.Pencil("1")), Dir.Right, settle: false);
        // Taken straight after the winning swipe; a second win would pay again and change it.
        var amount = game.GameRes.amount;

        // The key pencil is still selected while it slides: swipes anywhere would move it back and out again.
        game.Swipe(GameHarness.OffBoard, Dir.Left, settle: false);
        game.Swipe(GameHarness.OffBoard, Dir.Right);
        game.SwipePencil("1", Dir.Left);
        game.SwipePencil("1", Dir.Right);

        Assert.Equal(1, victories);
        Assert.Equal(3, GameProxy.GameOf(game.Hub).GetStepsCount());
        Assert.Equal(amount, game.GameRes.amount);
        Assert.Equal("本次步数：3", VictoryText("currentSteps"));
    }

    [Theory]
    [InlineData(100, false, "提示会替你走完本关剩下的每一步。")]
    [InlineData(99, true, "提示会替你走完本关剩下的每一步。\n提示币不足 100 枚：过关时每多得一颗心，奖励 5 枚。")]
    public void TipsDialogSaysWhatATipDoesAndWithTooFewCoinsHowCoinsAreEarned(int amount, bool tooFew, string note)
    {
        // The tip costs 100, so the two cases stand on either side of the limit: exactly 100 is
        // enough, while 99 colours the price, adds the line on earning coins and disables the
        // button.
        game.StartGame("2", g => g.GameRes.amount = amount);

        game.Click("tips");

        var dialog = game.Find("AlertWindow").GetComponent<AlertComponent>()!;
        Assert.Equal("是否确认使用提示？", dialog.contentText.Content);
        // This is the price and not the purse: it reads 100 for a player with 99 as well.
        Assert.Equal("100", dialog.gameResText.Content);
        Assert.Equal(tooFew, dialog.gameResText.Color == AlertComponent.NotEnoughColor);
        Assert.Equal(note, dialog.noteText!.Content);
        Assert.True(dialog.noteText.Owner.ActiveInHierarchy);
        Assert.Equal(!tooFew, dialog.confirmButton.Interactable);
    }

    [Fact]
    public void TipWithTooFewCoinsCannotBeConfirmedByClickOrEnter()
    {
        game.StartGame("2", g => g.GameRes.amount = 99);
        game.Click("tips");

        game.Click("confirmButton");
        game.TapKey(Engine.Input.Key.Enter);

        // The open dialog shows that neither the click nor Enter was accepted.
        Assert.NotNull(game.TryFind("AlertWindow"));
        // No tip command was sent either, since with 99 coins that would have brought up a
        // message.
        Assert.Null(game.TryFind("FadeInOutText"));
        Assert.Equal(0, game.Levels.GetLevel("2")!.heart);
        Assert.Equal(99, game.GameRes.amount);
    }

    [Fact]
    public void TipCommandWithTooLittleCurrencyShowsTheMessageEachTimeAndChargesNothing()
    {
        game.StartGame("2", g => g.GameRes.amount = 99);

        for (var i = 0; i < 2; i++)
        {
            // Sent straight to the hub, past the dialog and its disabled button, so that the
            // command's own check of the coins is put to the test.
            game.Hub.SendNotification(StartAutoGameCommand.NAME);
            game.Step();
        }

        // Each try brings its own message, and the first is still there when the second comes.
        Assert.Equal(2, game.Find("Canvas").Children.Count(c => c.Name == "FadeInOutText"));
        Assert.Equal(99, game.GameRes.amount);
        Assert.Equal("99", Text("gameRes"));
        // The messages remove themselves; 2.5 seconds are enough for both to be gone.
        game.RunFor(2.5f);
        Assert.Null(game.TryFind("FadeInOutText"));
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    public void ResetAsksFirstOnceMoreThanAFewStepsWouldBeLost(int steps, bool? confirm)
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        for (var i = 0; i < steps; i++)
        {
            game.SwipePencil("4", i % 2 == 0 ? Dir.Left : Dir.Right);
        }

        game.TapKey(Engine.Input.Key.R);

        // Matches true and false but not null, which stands for the case of three steps, where no
        // dialog is expected and the reset is already done.
        if (confirm is { } yes)
        {
            Assert.Equal("重置会丢掉已走的 4 步，确定从头开始吗？", game.Find("AlertWindow").GetComponent<AlertComponent>()!.contentText.Content);
            // The same kind of dialog asks about tips, where it shows a price; a reset costs
            // nothing, so the price is hidden.
            Assert.False(game.Find("AlertWindow").Find("gameResText")!.ActiveSelf);
            Assert.Equal("当前步数\n4", Text("currentSteps"));
            game.ClickPath(yes ? "AlertWindow/veil/panel/confirmButton" : "AlertWindow/veil/panel/cancelButton");
        }

        Assert.Null(game.TryFind("AlertWindow"));
        // Comparing null with false gives false, so the case without a question expects 0 just
        // like the confirmed one; only cancelling keeps the four steps.
        Assert.Equal(confirm == false ? "当前步数\n4" : "当前步数\n0", Text("currentSteps"));
    }

    [Fact]
    public void CancelClosesTheTipsDialogWithoutBuying()
    {
        game.StartGame("2");

        game.Click("tips");
        game.Click("cancelButton");

        Assert.Null(game.TryFind("AlertWindow"));
        Assert.Equal(100, game.GameRes.amount);
    }

    [Fact]
    public void BoughtTipReplaysTheSolutionAtItsPaceIgnoringSwipes()
    {
        game.StartGame("2");
        var moves = new List<double>();
        // Notes the game time of each move, which gives both the number of moves and the pace
        // between them.
        game.Hub.RegisterMediator(new CountingMediator(GameProxy.CHESSMOVED, () => moves.Add(game.Now)));
        var victories = 0;
        game.Hub.RegisterMediator(new CountingMediator(GameProxy.VICTORY, () => victories++));

        game.Click("tips");
        // The click lands with the release, a frame after the press.
        var confirmed = game.Now + (2 * game.StepSeconds);
        game.Click("confirmButton");
        // The same click takes the 100 coins and makes the first move, without waiting for the
        // interval.
        Assert.Equal("0", Text("gameRes"));
        Assert.Single(moves);
        Assert.Equal(confirmed, moves[0], 3);

        // A swipe during the replay must not count as a step; if it did, there would be more than
        // the four moves expected below.
        game.SwipePencil("1", Dir.Left);
        for (var i = 0; i < 200 && victories == 0; i++)
        {
            game.Step();
        }

        Assert.Equal(1, victories);
        Assert.Equal(4, moves.Count);
        // Pairs each move with the next, so four moves give three gaps of 0.7 seconds; the 0.02
        // either way leaves room for moves that fall on whole frames.
        Assert.All(moves.Zip(moves.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.7 - 0.02, 0.7 + 0.02));
        game.RunUntilVictoryWindow();
        Assert.Equal("本次步数：4", VictoryText("currentSteps"));
        // The four steps equal the level's minimum, so a solution that was bought earns three
        // hearts too.
        Assert.Equal(3, game.Levels.GetLevel("2")!.heart);
    }

    [Theory]
    [InlineData("selectLevelButton", GameScenes.Levels)]
    [InlineData("returnBack", GameScenes.Menu)]
    public void LeavingClearsTheScreenBeforeTheSwitch(string button, string scene)
    {
        game.StartGame("2");
        using var capture = Log.Capture();

        game.Click(button);
        // Checked before the transition is finished: the level has to be gone from the hub while
        // its scene is still loaded. A notification sent during the fade then meets no command or
        // mediator of the level that was left.
        Assert.False(game.Hub.HasMediator(GameMediator.NAME));
        Assert.False(game.Hub.HasProxy(GameProxy.NAME));
        Assert.All(["MoveChessCommand", "ResetGameCommand", "StartAutoGameCommand"], name => Assert.False(game.Hub.HasCommand(name), name));
        Assert.NotNull(game.GameScene);
        game.FinishTransitions();

        Assert.Contains("ClearGameCommand", capture.Lines);
        Assert.Equal(scene, game.Scenes.ActiveScene!.Name);
        Assert.Null(game.GameScene);
    }

    [Fact]
    public void HelpWindowOpensAndClosesAgain()
    {
        game.StartGame("2");

        game.Click("helpButton");
        Assert.NotNull(game.TryFind("helpWindow"));
        game.Click("closeButton");

        Assert.Null(game.TryFind("helpWindow"));
        // Closing the help must not be taken for leaving the level, so the game's mediator has to
        // be still registered.
        Assert.True(game.Hub.HasMediator(GameMediator.NAME));
    }

    [Fact]
    public void VictoryWindowShowsHeartsAlreadyEarnedBeforeTheWin()
    {
        game.StartGame("1", g =>
        {
            g.Tutorial.isDone = true;
            // Set before the level starts, so the two hearts are already on record when the window
            // is built.
            g.Levels.GetLevel("1")!.heart = 2;
        });

        // Nothing has been won here, so the window is taken from the scene itself and its markers
        // are read without it being shown.
        var window = game.GameScene!.Find("victoryWindow")!;
        Assert.Equal([true, true, false], new[] { "heart1", "heart2", "heart3" }.Select(h => window.Find(h)!.FindPath("Unlocked")!.ActiveSelf));
    }

    [Fact]
    public void VirusMediatorWalksTheFigureOnTheScreen()
    {
        game.StartGame("2");

        // The level does not bring this mediator along; the test registers it with the canvas,
        // after which the figure can be found on the screen.
        game.Hub.RegisterMediator(new VirusMediator(game.Find("Canvas")));
        var figure = game.Find("bingdu").GetComponent<Engine.Skeletal.Armature>()!;
        var arm = figure.FindSlot("arm_l")!.Transform;
        // Position and rotation are kept as a pair, and a change in either is enough. This shows
        // that the arm really moves and that the animation is not just marked as playing.
        var before = (arm.LocalPosition, arm.LocalRotation);
        game.RunFor(0.2f);

        Assert.Equal("walk", figure.Animation?.Name);
        Assert.True(figure.IsPlaying);
        Assert.NotEqual(before, (arm.LocalPosition, arm.LocalRotation));
    }

    /// <summary>
    /// Calls back on one notification. The new Guid in the name keeps two counters with the same
    /// interest from clashing on one hub.
    /// </summary>
    private sealed class CountingMediator(string interest, Action seen) : Mediator("Counting." + interest + Guid.NewGuid().ToString("N"))
    {
        public override IReadOnlyList<string> ListInterests() => [interest];

        public override void HandleNotification(Notification notification) => seen();
    }
}
