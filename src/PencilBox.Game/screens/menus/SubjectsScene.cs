using System.Numerics;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The subject selection: purse, title and close button at the top, the subject tiles two to a row below. The
/// keyboard walks the tiles (each by its unlock button while it is locked, else by its select button), then the
/// close button; Esc closes.
/// </summary>
public static class SubjectsScene
{
    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        var background = Widgets.Background(scene.Root, resources, ScreenColors.Panel);
        var canvas = Widgets.Screen(scene.Root, "Canvas");
        var gameRes = MenuParts.Purse(canvas, resources, 130, 1210);
        var close = Widgets.IconButton(canvas, "closeButton", resources, "Textures/UI/btn_close", 650, 1210);
        Widgets.Box(canvas, "titlePanel", 360, 1105, 320, 88).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        Widgets.Box(canvas, "title", 360, 1105, 300, 80).AddKeyedLabel(TextKeys.Subjects.Title, 46, ScreenColors.Ink);

        var subjectRoot = Widgets.Box(canvas, "subjectRoot", 360, 560, 680, 940);
        subjectRoot.AddComponent(new GridLayout
        {
            Columns = 2,
            CellSize = new Vector2(SubjectTileTemplate.Width, SubjectTileTemplate.Height),
            Spacing = new Vector2(40, 40),
        });

        var flowchart = new SceneObject("flowchart", canvas).AddComponent<Flowchart>();
        flowchart.AddBlock(SubjectsMediator.OnReturnButtonClicked, new FadeAndSwitchScene { sceneName = GameScenes.Menu });

        canvas.AddComponent(new SubjectManager
        {
            flowchart = flowchart,
            RootMediator = c => new SubjectsMediator(c),
            background = background,
            closeButton = close,
            subjectRoot = subjectRoot,
            gameRes = gameRes,
        });
        canvas.AddComponent(new ButtonFocusRing
        {
            buttons = () => [.. subjectRoot.Children.Select(c => c.GetComponent<SubjectComponent>()).OfType<SubjectComponent>().Select(TileButton).OfType<Button>(), close],
            back = () => close.Click(),
            columns = 2,
        });
    }

    private static Button? TileButton(SubjectComponent tile) => tile.unlockButton is { IsActiveAndEnabled: true } unlock ? unlock : tile.selectButton;
}
