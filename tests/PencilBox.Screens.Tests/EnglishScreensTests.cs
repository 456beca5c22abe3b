/*
 * Brings up the screens in English and fails when a text on them still holds a Chinese character;
 * a second test changes the language while the menu is showing. Scenarios maps a readable name to
 * the steps that lead to a screen, and Screens hands those names to the theory, so a new entry
 * becomes a new test case by itself. The language belongs to the whole process: the constructor
 * sets English before a screen is opened, and Dispose puts Chinese back.
 */
using System.Text.RegularExpressions;
using PencilBox.Engine.Content;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

/// <summary>Every screen, with its dialogs and windows, built in English: no Chinese character may be left on it.</summary>
public sealed partial class EnglishScreensTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public EnglishScreensTests() => Strings.Use(GameLanguages.English);

    /// <summary>
    /// Hands over the names and not the actions, as the runner can show and tell apart strings; the
    /// test looks the action up by its name.
    /// </summary>
    public static TheoryData<string> Screens => new(Scenarios.Keys);

    /// <summary>
    /// Each action gets a fresh game and has to leave the wanted screen showing, because the check
    /// follows at once.
    /// </summary>
    private static Dictionary<string, Action<GameHarness>> Scenarios { get; } = new()
    {
        ["loading"] = g =>
        {
            g.Scenes.LoadScene(GameScenes.Loading);
            g.Step(2);
        },
        ["level selection with an unlock offer"] = g =>
        {
            g.Open(GameScenes.Levels, h => h.Levels.Win(3, 3));
            g.Click("level_4");
        },
        ["main menu"] = g => g.Open(GameScenes.Menu),
        ["settings with the reset question"] = g =>
        {
            g.Open(GameScenes.Menu);
            g.Click("settingsButton");
            g.Click("resetProgressButton");
        },
        ["subject selection with an unlock offer"] = g =>
        {
            g.Open(GameScenes.Subjects);
            g.ClickPath("subject_2/unlockButton");
        },
        ["game screen with the tips dialog"] = g =>
        {
            g.StartGame("2");
            g.Click("tips");
        },
        ["game screen with too few coins"] = g =>
        {
            // A tip costs 100 coins, so 10 bring out the note on too few coins.
            g.StartGame("2", h => h.GameRes.amount = 10);
            g.Click("tips");
            g.Click("confirmButton");
        },
        ["game screen with no way out"] = g =>
        {
            g.StartGame("2");
            // Both notifications are sent by hand, since level 2 can be solved and would not bring
            // up this message. The text comes from Strings, so it follows the language in use.
            g.Hub.SendNotification(StartAutoGameCommand.NAME);
            g.Hub.SendNotification(StartAutoGameCommand.NOWAYOUT, Strings.Get(TextKeys.Game.NoWayOut));
            g.Step();
        },
        ["game screen with its help"] = g =>
        {
            g.StartGame("2");
            g.Click("helpButton");
        },
        ["tutorial"] = g => g.StartGame("1"),
        ["game screen with its hints"] = g =>
        {
            g.StartGame("2");
            g.Click("hintButton");
        },
        ["game screen asking before a reset"] = g =>
        {
            // With the tutorial marked as done, level 1 opens in free play; without that it would
            // be the tutorial screen again.
            g.StartGame("1", h => h.Tutorial.isDone = true);
            // Four steps are the fewest for which a reset asks first. Left and right in turn keep
            // pencil 4 free to move.
            for (var i = 0; i < 4; i++)
            {
                g.SwipePencil("4", i % 2 == 0 ? Dir.Left : Dir.Right);
            }

            g.Click("resetButton");
        },
        ["level selection with the statistics"] = g =>
        {
            g.Open(GameScenes.Levels);
            g.Click("statsButton");
        },
        ["level selection with the chapter picker"] = g =>
        {
            g.Open(GameScenes.Levels);
            g.Click("chapterPickerButton");
        },
        ["main menu asking before quitting"] = g =>
        {
            g.Open(GameScenes.Menu);
            g.Click("quitButton");
        },
        ["level editor"] = g => g.Open(GameScenes.Editor),
        ["victory window"] = g =>
        {
            g.StartGame("1", h => h.Tutorial.isDone = true);
            g.SwipePencil("4", Dir.Left);
            g.SwipePencil("6", Dir.Up);
            g.SwipePencil("1", Dir.Right);
            // The window follows the winning step with a delay, so time has to run before the
            // texts are read.
            g.RunFor(1f);
        },
    };

    public void Dispose()
    {
        // The other test classes expect Chinese texts, and the setting would outlive this game.
        Strings.Use(GameLanguages.Chinese);
        game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void ScreenShowsNoChinese(string screen)
    {
        Scenarios[screen](game);

        var texts = game.Scenes.DrawRoots().SelectMany(r => r.GetComponentsInChildren<Text>()).ToList();
        // Collects all offenders with the names of their objects, so one failure lists everything
        // still to be translated on that screen.
        var chinese = texts.Where(t => ChineseCharacter().IsMatch(t.Content)).Select(t => $"{t.Owner.Name}: \"{t.Content}\"").ToList();

        // A scenario that brought up no text at all would also show no Chinese; this keeps it from
        // passing.
        Assert.NotEmpty(texts);
        Assert.True(chinese.Count == 0, "Chinese left: " + string.Join("; ", chinese));
    }

    [Fact]
    public void ChangeOfLanguageRelabelsTheShownScreen()
    {
        game.Open(GameScenes.Menu);
        Assert.Equal("Play", game.TextOf("startButton/Label"));

        // The menu is not opened again after this, so its labels have to follow the change by
        // themselves, including the one with a level number filled in.
        Strings.Use(GameLanguages.Chinese);

        Assert.Equal("开始游戏", game.TextOf("startButton/Label"));
        Assert.Equal("当前关卡：1", game.TextOf("currentLevelText"));
    }

    /// <summary>
    /// Besides the ideographs this matches Chinese punctuation such as 。 and full-width forms such
    /// as ：, which a half-translated text could leave behind.
    /// </summary>
    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]")]
    private static partial Regex ChineseCharacter();
}
