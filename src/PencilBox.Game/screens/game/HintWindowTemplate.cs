using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// "Prefabs/HintWindow": the hint ladder in a modal dialog, one row per rung from the least given away (top) to
/// the most, each a button with its price beside a coin and a note shown when the coins are too few; the answer
/// line of the distance rung; a close button (Esc).
/// </summary>
public static class HintWindowTemplate
{
    public const string Name = "Prefabs/HintWindow";

    private static readonly (HintRung Rung, string ButtonName, string LabelKey, string Face)[] Rows =
    [
        (HintRung.Distance, "distanceButton", TextKeys.Hint.Distance, "Textures/UI/button_blue"),
        (HintRung.Pencil, "pencilButton", TextKeys.Hint.Pencil, "Textures/UI/button_green"),
        (HintRung.Step, "stepButton", TextKeys.Hint.Step, "Textures/UI/button_orange"),
    ];

    public static void Register(ResourceLibrary resources) =>
        resources.Templates.Register(Name, root => Build(root, resources));

    private static void Build(SceneObject root, ResourceLibrary resources)
    {
        var veil = Widgets.ModalVeil(root, "veil");
        var panel = Widgets.DialogPanel(veil, resources, 360, 640, 600, 740);
        Widgets.Box(panel, "title", 360, 940, 500, 70).AddKeyedLabel(TextKeys.Hint.Title, 48, ScreenColors.Ink);

        var rungs = new HintRungView[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            var (rung, buttonName, labelKey, face) = Rows[i];
            var y = 830 - (135 * i);
            var button = Widgets.TextButton(panel, buttonName, resources, face, labelKey, 320, y, 380, 96);
            Widgets.Box(panel, buttonName + "Coin", 550, y, 52, 52).AddPicture(resources, "Textures/UI/coin", ScreenColors.Gold);
            var price = Widgets.Box(panel, buttonName + "Price", 610, y, 70, 56).AddLabel("", 38, ScreenColors.Ink, TextAlign.Left);
            var note = Widgets.Box(panel, buttonName + "Note", 320, y - 60, 380, 30).AddKeyedLabel(TextKeys.Dialog.NotEnoughCoins, 24, AlertComponent.NotEnoughColor);
            rungs[i] = new HintRungView(rung, button, price, note);
        }

        var answer = Widgets.Box(panel, "hintAnswer", 360, 420, 520, 60).AddLabel("", 40, ScreenColors.Ink);
        var close = Widgets.TextButton(panel, "closeButton", resources, "Textures/UI/button_gray", TextKeys.Hint.Close, 360, 330, 240, 84);
        root.AddComponent(new HintWindowComponent { rungs = rungs, answer = answer, closeButton = close });
        root.AddComponent(new DialogKeys { Cancel = close });
    }
}
