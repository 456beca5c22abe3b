using System.Globalization;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// "StatsWindow" of the level selection: what the player has done, one line each (levels won, won in the minimum,
/// total steps, hints by rung, tips, time played), read when it opens; closed by its button, Enter or Esc.
/// </summary>
public sealed class StatsWindow : Component
{
    private static readonly string[] LabelKeys =
    [
        TextKeys.Stats.LevelsWon, TextKeys.Stats.WonInMinimum, TextKeys.Stats.TotalSteps, TextKeys.Stats.DistanceHints,
        TextKeys.Stats.PencilHints, TextKeys.Stats.StepHints, TextKeys.Stats.Tips, TextKeys.Stats.PlayTime,
    ];

    public required Text[] values;

    public static StatsWindow Build(SceneObject canvas, ResourceLibrary resources)
    {
        var window = Widgets.Screen(canvas, "StatsWindow");
        Widgets.ModalVeil(window, "veil");
        Widgets.DialogPanel(window, resources, 360, 640, 620, 900);
        Widgets.Box(window, "title", 360, 1010, 500, 70).AddKeyedLabel(TextKeys.Stats.Title, 48, ScreenColors.Ink);
        var values = new Text[LabelKeys.Length];
        for (var i = 0; i < LabelKeys.Length; i++)
        {
            var y = 915 - (72 * i);
            Widgets.Box(window, "label" + i, 290, y, 360, 56).AddKeyedLabel(LabelKeys[i], 32, ScreenColors.Ink, TextAlign.Left);
            values[i] = Widgets.Box(window, "value" + i, 530, y, 160, 56).AddLabel("", 34, ScreenColors.Ink, TextAlign.Right);
        }

        var close = Widgets.TextButton(window, "closeButton", resources, "Textures/UI/button_green", TextKeys.Stats.Close, 360, 265, 240, 84);
        close.OnClick.AddListener(() => window.SetActive(false));
        window.AddComponent(new DialogKeys { Confirm = close, Cancel = close });
        window.SetActive(false);
        return window.AddComponent(new StatsWindow { values = values });
    }

    /// <summary>Fills the lines from the level records and the statistics, then shows the window.</summary>
    public void Open(LevelGroup levels, Stats stats)
    {
        var played = TimeSpan.FromSeconds(Math.Floor(stats.playSeconds));
        int[] counts =
        [
            levels.levels.Count(l => l.isFinished), levels.levels.Count(l => l.heart == 3), stats.totalSteps,
            stats.HintsOf(HintRung.Distance), stats.HintsOf(HintRung.Pencil), stats.HintsOf(HintRung.Step), stats.tips,
        ];
        for (var i = 0; i < counts.Length; i++)
        {
            values[i].Content = counts[i].ToString(CultureInfo.InvariantCulture);
        }

        values[^1].Content = string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)played.TotalHours, played.Minutes, played.Seconds);
        Owner.SetActive(true);
    }
}
