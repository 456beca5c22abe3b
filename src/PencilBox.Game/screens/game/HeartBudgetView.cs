using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The strip above the board that tells how many hearts the step count still earns and how many steps that
/// allows: three heart slots, filled for the hearts in reach, and the text "heartBudget".
/// </summary>
public sealed class HeartBudgetView : Component
{
    private const int Slots = 3;

    public required Text text;
    public required SceneObject[] fullHearts;

    /// <summary>The strip centred on (<paramref name="x"/>, <paramref name="y"/>), under <paramref name="canvas"/>.</summary>
    public static HeartBudgetView Build(SceneObject canvas, ResourceLibrary resources, float x, float y)
    {
        var panel = Widgets.Box(canvas, "heartBudgetPanel", x, y, 460, 50);
        panel.AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        var hearts = new SceneObject[Slots];
        for (var i = 0; i < Slots; i++)
        {
            var heartX = x - 192 + (38 * i);
            var slot = Widgets.Box(panel, "heart" + i, heartX, y, 36, 36);
            slot.AddPicture(resources, "Textures/UI/heart_empty", Color.FromBytes(150, 150, 150)).RaycastTarget = false;
            hearts[i] = Widgets.Box(slot, "full", heartX, y, 36, 36);
            hearts[i].AddPicture(resources, "Textures/UI/heart_full", Color.FromBytes(220, 60, 80)).RaycastTarget = false;
        }

        var label = Widgets.Box(panel, "heartBudget", x + 76, y, 320, 44).AddLabel("", 26, ScreenColors.Ink, TextAlign.Left);
        return panel.AddComponent(new HeartBudgetView { text = label, fullHearts = hearts });
    }

    /// <summary>Shows what a win in <paramref name="steps"/> steps would still earn on <paramref name="level"/>.</summary>
    public void Show(Level level, int steps)
    {
        var hearts = level.CalculateHearts(steps);
        for (var i = 0; i < Slots; i++)
        {
            fullHearts[i].SetActive(i < hearts);
        }

        var limit = level.StepsForHearts(hearts);
        if (hearts > 1)
        {
            text.SetKey(TextKeys.Game.BudgetWithin, limit, hearts, limit - steps);
        }
        else
        {
            text.SetKey(TextKeys.Game.BudgetPast, level.StepsForHearts(2));
        }
    }
}
