using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// "Prefabs/Subject": a subject tile 300 × 440 around its centre, the picture with its mask and marker above a
/// select button. The unlock button with the price lies over the select button, so an owned tile, which hides
/// it, offers the choice instead.
/// </summary>
public static class SubjectTileTemplate
{
    public const string Name = "Prefabs/Subject";
    public const float Width = 300;
    public const float Height = 440;

    public static void Register(ResourceLibrary resources) =>
        resources.Templates.Register(Name, root => Build(root, resources));

    private static void Build(SceneObject root, ResourceLibrary resources)
    {
        root.Transform.Size = new(Width, Height);
        var tile = new SubjectComponent
        {
            background = Widgets.Box(root, "background", 0, 44, 252, 352).AddComponent(new Image { Color = Color.Clear }),
            mask = Widgets.Box(root, "mask", 0, 44, 252, 352).AddPicture(resources, "Textures/UI/subject_mask", Color.Black.WithAlpha(0.5f)),
            selectedImage = Widgets.Box(root, "selectedImage", 100, 190, 76, 76).AddPicture(resources, "Textures/UI/subject_selected", ScreenColors.Gold),
            selectButton = Widgets.TextButton(root, "selectButton", resources, "Textures/UI/button_blue", TextKeys.Subjects.Select, 0, -176, 230, 80),
            unlockButton = Widgets.TextButton(root, "unlockButton", resources, "Textures/UI/button_orange", "", 0, -176, 230, 80),
        };
        var cost = tile.unlockButton.Owner.FindPath("Label")!;
        cost.Name = "costText";
        tile.costText = cost.GetComponent<Text>();
        root.AddComponent(tile);
    }
}
