/*
 * Plays scripted levels in the shared window and holds the screen at chosen moments against
 * reference pictures. xUnit builds the class anew for each test, so a test gets its own harness,
 * while the window and its scripted input come from the fixture and live on. A test starts a
 * scene, sends swipes, clicks or keys, lets frames run, and calls Shot, whose name picks the
 * reference file. The waits are part of the expected picture: changing one catches an animation at
 * another phase.
 */
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Game.WindowTests;

/// <summary>The states the headless screen tests go through, drawn in the window and saved under screenshots/game.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class GameScreenshotTests(GameWindowFixture window) : IDisposable
{
    private readonly GameHarness game = window.NewHarness();

    public void Dispose() => game.Dispose();

    private void Shot(string name) => window.Screenshot(name);

    [Fact]
    public void Loading()
    {
        game.Scenes.LoadScene(GameScenes.Loading);
        // Counted in frames, not seconds, so the loading screen is caught at the same point of its
        // progress.
        game.Step(50);
        Shot("01_loading");
    }

    [Fact]
    public void TutorialFromHandToVictory()
    {
        game.StartGame("1");
        game.RunFor(0.6f);
        Shot("02_tutorial_hand_on_pencil_4");
        game.SwipePencil("4", Dir.Left);
        game.RunFor(0.5f);
        Shot("03_tutorial_hand_on_pencil_6");
        game.SwipePencil("6", Dir.Up);
        game.SwipePencil("1", Dir.Right);
        game.RunUntilVictoryWindow();
        Shot("04_tutorial_victory_three_hearts");
    }

    [Fact]
    public void VictoryKeyPencilLeavesThenTheCoinsFlyThenTheWindow()
    {
        // Marking the tutorial done starts level 1 in free play; otherwise the tutorial's hand
        // would be in the pictures.
        game.StartGame("1", g => g.Tutorial.isDone = true);
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        // With settle off the swipe does not wait for the move to end, so the frames that follow
        // can catch the key pencil still on its way out. The second picture comes 0.45 + 0.35 =
        // 0.8 s after the swipe.
        game.Swipe(GameHarness.Centre(game.Pencil("1")), Dir.Right, settle: false);
        game.RunFor(0.45f);
        Shot("victory_1_key_pencil_leaving");
        game.RunFor(0.35f);
        Shot("victory_2_burst_and_coins");
        game.RunUntilVictoryWindow();
        Shot("victory_3_window_and_purse");
    }

    [Fact]
    public void FreePlayUndoResetAndNext()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        Shot("05_free_play_level_1");
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        Shot("06_two_steps");
        game.Click("turnStepBackButton");
        game.RunFor(0.3f);
        Shot("07_after_undo");
        game.Click("resetButton");
        game.Step();
        Shot("08_after_reset");
        // Level 1 can be won in three moves: 4 left, 6 up, 1 right. Moving pencil 4 back and left
        // again adds two, and the win in five is what brings the picture down from three hearts to
        // two.
        foreach (var (uid, dir) in new[] { ("4", Dir.Left), ("4", Dir.Right), ("4", Dir.Left), ("6", Dir.Up), ("1", Dir.Right) })
        {
            game.SwipePencil(uid, dir);
        }

        game.RunUntilVictoryWindow();
        Shot("09_victory_two_hearts");
        game.Click("nextLevelButton");
        // Nine frames stop in the middle of the fade; FinishTransitions below then runs it to its
        // end for the next picture.
        game.Step(9);
        Shot("10_fade_to_next_level");
        game.FinishTransitions();
        Shot("11_next_level_2");
    }

    [Fact]
    public void TipsDialog()
    {
        game.StartGame("2", g => g.GameRes.amount = 100);
        game.Click("tips");
        Shot("12_tips_dialog_100");
        game.Click("confirmButton");
        game.RunFor(1.0f);
        Shot("14_tip_replay");
    }

    [Theory]
    [InlineData("en_tutorial_caption")]
    [InlineData("en_tips_dialog_too_few_coins")]
    public void InEnglish(string shot)
    {
        // The language is static state shared by the whole test process, so the finally block must
        // put Chinese back even when the picture differs, or later tests would be drawn in
        // English.
        Engine.Content.Strings.Use(GameLanguages.English);
        try
        {
            // The picture's name also picks the scene to play: the tutorial caption, or the tips
            // dialog opened with 40 coins.
            if (shot == "en_tutorial_caption")
            {
                game.StartGame("1");
                game.RunFor(0.6f);
            }
            else
            {
                game.StartGame("2", g => g.GameRes.amount = 40);
                game.Click("tips");
            }

            Shot(shot);
        }
        finally
        {
            Engine.Content.Strings.Use(GameLanguages.Chinese);
        }
    }

    [Fact]
    public void TipsDialogWithTooFewCoins()
    {
        game.StartGame("2", g => g.GameRes.amount = 99);
        game.Click("tips");
        // With 100 coins the same click goes on to the replay in TipsDialog. With 99 the window
        // must still be there afterwards, which the assertion checks before the picture is taken.
        game.Click("confirmButton");
        Assert.NotNull(game.TryFind("AlertWindow"));
        Shot("13_tips_dialog_99_red");
    }

    [Theory]
    [InlineData(100, "20_hint_dialog")]
    [InlineData(25, "21_hint_dialog_too_few_coins")]
    public void HintDialog(int amount, string name)
    {
        game.StartGame("2", g => g.GameRes.amount = amount);
        game.Click("hintButton");
        game.Click("distanceButton");
        Shot(name);
    }

    [Fact]
    public void HintedPencilGlowsAndPulses()
    {
        game.StartGame("2");
        game.Click("hintButton");
        game.Click("pencilButton");
        game.RunFor(0.2f);
        Shot("22_hint_pencil_glowing");
    }

    [Fact]
    public void HeartBudgetWithTwoHeartsLeft()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        // Five moves that only shuttle pencil 4 use up the budget without winning: more than the
        // three of the best solution, so one heart is gone while the level is still open.
        foreach (var dir in new[] { Dir.Left, Dir.Right, Dir.Left, Dir.Right, Dir.Left })
        {
            game.SwipePencil("4", dir);
        }

        Shot("23_heart_budget_two_hearts");
    }

    [Fact]
    public void BestLineAfterAWinInMoreSteps()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        // The win must take more than the three best moves, here five, so that the victory window
        // has a better line to replay.
        foreach (var (uid, dir) in new[] { ("4", Dir.Left), ("4", Dir.Right), ("4", Dir.Left), ("6", Dir.Up), ("1", Dir.Right) })
        {
            game.SwipePencil(uid, dir);
        }

        game.RunUntilVictoryWindow();
        game.Click("replayBestButton");
        game.RunFor(0.9f);
        Shot("24_best_line_playing");
    }

    [Fact]
    public void HelpWindow()
    {
        game.StartGame("2");
        game.Click("helpButton");
        Shot("16_help_window");
        game.Click("closeButton");
        Assert.Null(game.TryFind("helpWindow"));
    }

    [Fact]
    public void KeyboardSelection()
    {
        game.StartGame("2");
        game.TapKey(Engine.Input.Key.Tab);
        game.TapKey(Engine.Input.Key.Tab);
        Shot("18_keyboard_selected_pencil");
        // The arrow key acts on the pencil the Tab keys selected, so the selection has to come
        // first.
        game.TapKey(Engine.Input.Key.Down);
        game.RunFor(0.3f);
        Shot("19_keyboard_moved_pencil");
    }

    [Fact]
    public void WalkingFigure()
    {
        game.StartGame("3", g => g.GameRes.amount = 250);
        game.Hub.RegisterMediator(new Screens.Game.VirusMediator(game.Find("Canvas")));
        // The figure is put at a fixed point once its mediator is registered, so the 0.3 s of
        // walking starts from a known place.
        game.Find("bingdu").Transform.LocalPosition = new System.Numerics.Vector2(620, 24);
        game.RunFor(0.3f);
        Shot("17_bingdu_walking");
    }
}
