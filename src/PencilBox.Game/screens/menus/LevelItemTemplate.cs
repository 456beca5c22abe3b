/*
 * Registers the builder of the level button, which LevelMediator instantiates once per level of a
 * chapter. Build creates the pictures and texts as children of the root, keeps references to them
 * in a LevelItemComponent and attaches that component last. Parts that share a place are switched
 * by showing and hiding, so what is visible at the end of Build is how a new button starts.
 * LevelMediator then sets the id, number, icons and look.
 */
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// "Prefabs/LevelItem": a level button 160 × 190 (drawn around its centre) with its number badge, the icon on the
/// subject's button background, the three looks, the unlock offer, three heart slots and the best record. It starts
/// locked, with the offer, the hearts and the record hidden.
/// </summary>
public static class LevelItemTemplate
{
    public const string Name = "Prefabs/LevelItem";
    public const float Width = 160;
    public const float Height = 190;

    public static void Register(ResourceLibrary resources) =>
        resources.Templates.Register(Name, root => Build(root, resources));

    private static void Build(SceneObject root, ResourceLibrary resources)
    {
        root.Transform.Size = new(Width, Height);
        // The initializer runs from top to bottom, so the background is created first, the smaller
        // icon next and the three looks after them, all around the same centre; reordering these
        // lines reorders the children.
        var item = new LevelItemComponent
        {
            bgIcon = Slot(root, "bgIcon", 140),
            headIcon = Slot(root, "headIcon", 92),
            locked = Look(root, resources, "locked", "Textures/UI/level_locked", ScreenColors.Grey),
            unlocked = Look(root, resources, "unlocked", "Textures/UI/level_unlocked", ScreenColors.Paper),
            finished = Look(root, resources, "finished", "Textures/UI/level_finished", ScreenColors.Gold),
        };
        item.unlocked.Owner.Hide();
        item.finished.Owner.Hide();

        var badge = Widgets.Box(root, "badge", -48, 76, 60, 44);
        badge.AddPicture(resources, "Textures/UI/panel_dark", ScreenColors.Wood, sliced: true).RaycastTarget = false;
        item.text = Widgets.Box(badge, "text", -48, 76, 60, 40).AddLabel("", 30, ScreenColors.Paper);

        // Takes nearly the same place as the hearts below. They do not collide because
        // LevelMediator gives the offer to locked levels and the hearts to finished ones.
        item.unlockText = Widgets.Box(root, "unlockText", 0, -70, 136, 46);
        item.unlockText.AddPicture(resources, "Textures/UI/button_orange", ScreenColors.Gold, sliced: true).RaycastTarget = false;
        // The same price that the unlock question shows in LevelMediator.
        Widgets.Box(item.unlockText, "label", 0, -68, 130, 40).AddLabel("", 28, ScreenColors.Paper).SetKey(TextKeys.Levels.UnlockLabel, UnlockLevelCommand.Price);
        item.unlockText.Hide();

        item.hearts = Widgets.Box(root, "hearts", 0, -72, 150, 44);
        for (var i = 0; i < 3; i++)
        {
            // Gives -46, 0 and 46: slots 42 wide with a gap of 4, centred on the button.
            var x = -46 + (46 * i);
            var slot = Widgets.Box(item.hearts, "heart" + i, x, -72, 42, 42);
            slot.AddPicture(resources, "Textures/UI/heart_empty", ScreenColors.Grey).RaycastTarget = false;
            // Must stay the slot's first child, because ClaimHeart shows Children[0].
            var full = Widgets.Box(slot, "full", x, -72, 42, 42);
            full.AddPicture(resources, "Textures/UI/heart_full", ScreenColors.Heart).RaycastTarget = false;
            full.Hide();
        }

        item.hearts.Hide();

        var best = Widgets.Box(root, "best", 40, 76, 84, 40);
        best.AddPicture(resources, "Textures/UI/button_orange", ScreenColors.Gold, sliced: true).RaycastTarget = false;
        // Must stay a direct child of the plate, because ShowBestSteps reveals the record through
        // the text's parent.
        item.bestText = Widgets.Box(best, "text", 40, 78, 80, 36).AddLabel("", 22, ScreenColors.Paper);
        best.Hide();
        // LevelItemComponent.Start looks for a Button on its own object and quietly skips the
        // listener if there is none, so without this line levels would ignore clicks.
        root.AddComponent<Button>();
        root.AddComponent(item);
    }

    // The screen always puts a picture here.
    private static Image Slot(SceneObject root, string name, float side) =>
        Widgets.Box(root, name, 0, 22, side, side).AddComponent(new Image { RaycastTarget = false });

    private static Image Look(SceneObject root, ResourceLibrary resources, string name, string picture, Color fallback)
    {
        var look = Widgets.Box(root, name, 0, 22, 140, 140).AddPicture(resources, picture, fallback);
        look.RaycastTarget = false;
        return look;
    }
}
