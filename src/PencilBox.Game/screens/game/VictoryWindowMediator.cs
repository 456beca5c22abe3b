/*
 * Connects the victory window to the level in play. Registering fills in the icon, the conditions
 * and the stored hearts, and wires the buttons to events; Refresh then overwrites the hearts with
 * those of the run just won and completes the steps line. Refresh therefore has to come after
 * OnRegister, and once for each registration. Closing and showing only toggle the window's active
 * state, so its contents survive a look at the best line.
 */
using PencilBox.Engine.Content;
using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>Fills the victory window with the level's icon, conditions and hearts, and reports its two buttons.</summary>
public sealed class VictoryWindowMediator : Mediator
{
    public const string NAME = "VictoryWindowMediator";

    public readonly VictoryComponent victoryCom;

    public VictoryWindowMediator(SceneObject window)
        : base(NAME, window)
    {
        // Fails at construction, naming the window, rather than at the first use of a widget.
        victoryCom = window.GetComponent<VictoryComponent>()
            ?? throw new ArgumentException($"\"{window.Name}\" has no {nameof(VictoryComponent)}", nameof(window));
    }

    public event Action? onNextButtonClicked;

    public event Action? onResetButtonClicked;

    /// <summary>The best-line button was pressed (after the window closed).</summary>
    public event Action? onReplayBestClicked;

    public override void OnRegister()
    {
        Log.Info("VictoryWindowMediator is register");
        var level = CurrentLevel();
        var subject = Facade.Require<SubjectProxy>(SubjectProxy.NAME).Subjects;
        var path = subject.GetSubject(subject.currentSubjectID)!.Path;
        // The subject's path serves twice, as folder and as file name prefix: path "abc" gives
        // "Textures/Subjects/abc/Levels/abc" followed by the atlas name.
        var sheetPath = "Textures/Subjects/" + path + "/Levels/" + path + level.GetAtlasName();
        var resources = victoryCom.Owner.Scene!.Resources;
        Sprite? icon = null;
        // A missing sheet just leaves the icon empty. When the sheet exists, the icon name must be
        // a whole number that indexes one of its sprites, since int.Parse throws on anything else.
        if (resources.FindFile(sheetPath, ".png") is not null)
        {
            icon = resources.LoadSpriteSheet(sheetPath)[int.Parse(level.GetIconName(), CultureInfo.InvariantCulture)];
        }

        // Ordered as in HeartStates: winning at all, then the step limits for two and three
        // hearts.
        string[] conditions = [Strings.Get(TextKeys.Victory.Won), Strings.Format(TextKeys.Victory.Within, level.StepsForHearts(2)), Strings.Format(TextKeys.Victory.Exactly, level.StepsForHearts(3))];
        // Only the caption goes into the steps line here; Refresh adds the number.
        victoryCom.Init(icon, conditions, HeartStates(level.heart), Strings.Get(TextKeys.Victory.StepsCaption));
        // Each button closes the window before raising its event, so a handler that shows the
        // window again is not undone.
        victoryCom.nextLevelButton.OnClick.AddListener(() =>
        {
            CloseWindow();
            onNextButtonClicked?.Invoke();
        });
        victoryCom.resetLevelButton.OnClick.AddListener(() =>
        {
            CloseWindow();
            onResetButtonClicked?.Invoke();
        });
        victoryCom.replayBestButton.OnClick.AddListener(() =>
        {
            CloseWindow();
            onReplayBestClicked?.Invoke();
        });
    }

    /// <summary>Shows the hearts of <paramref name="run"/> on the condition lines and the level's best beside them, and appends the steps.</summary>
    public void Refresh(VictoryRun run)
    {
        victoryCom.UpdateState(HeartStates(run.Hearts));
        victoryCom.ShowBest(HeartStates(run.BestHearts), run.IsNewBest);
        // Appends to the caption instead of replacing it: after 12 steps a second call would end
        // in "1212".
        victoryCom.UpdateCurrentSteps(GameProxy.GameOf(Facade).GetStepsCount());
    }

    public void CloseWindow() => victoryCom.Owner.SetActive(false);

    /// <summary>Shows the window again as it was, after the best line was watched.</summary>
    public void ShowWindow() => victoryCom.Owner.SetActive(true);

    /// <summary>
    /// Heart i lights when hearts exceeds i: 2 gives true, true, false; 0 lights none, and 3 or
    /// more lights all three.
    /// </summary>
    private static bool[] HeartStates(int hearts) => [hearts > 0, hearts > 1, hearts > 2];

    private Level CurrentLevel() => LevelInPlay.Of(Facade)!;
}
