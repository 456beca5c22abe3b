/*
 * Registers a builder for chapter pages, from which LevelMediator instantiates the page of a
 * chapter. Build sizes the root, makes the two bars through Bar and an empty grid, and ties them
 * together in a ChapterComponet on the root. The page comes out without chapter number, progress
 * or buttons; LevelMediator fills those in, and sizes the pager's pages by Width and Height.
 */
using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// "Prefabs/Chapter": one page of the level pager, 720 × 960 around its centre, with the bars of levels won and
/// hearts earned above a grid of level buttons, four to a row.
/// </summary>
public static class ChapterTemplate
{
    public const string Name = "Prefabs/Chapter";
    public const float Width = 720;
    public const float Height = 960;

    private const float BarHeight = 44;
    private const float BarPictureHeight = 40;

    public static void Register(ResourceLibrary resources) =>
        resources.Templates.Register(Name, root => Build(root, resources));

    private static void Build(SceneObject root, ResourceLibrary resources)
    {
        root.Transform.Size = new(Width, Height);
        var levelProgress = Bar(root, resources, "levelProgress", "Textures/UI/btn_levels", "Textures/UI/progress_fill_level", ScreenColors.Gold, 425);
        var heartProgress = Bar(root, resources, "heartProgress", "Textures/UI/heart_full", "Textures/UI/progress_fill_heart", ScreenColors.Heart, 360);
        // Reaches from 330 down to -470, so it starts just below the heart row, whose lower edge
        // is 360 - 28 = 332. Four items across take 4 × 160 + 3 × 8 = 664 of the 680; four rows
        // take 4 × 190 + 3 × 10 = 790 of the 800.
        var content = Widgets.Box(root, "content", 0, -70, 680, 800);
        content.AddComponent(new GridLayout
        {
            Columns = 4,
            CellSize = new Vector2(LevelItemTemplate.Width, LevelItemTemplate.Height),
            Spacing = new Vector2(8, 10),
        });
        root.AddComponent(new ChapterComponet { levelProgress = levelProgress, heartProgress = heartProgress, content = content });
    }

    /// <summary>
    /// Positions are in the page's coordinates at each depth, which is why the nested boxes repeat
    /// the frame's x and y instead of giving offsets from their parent.
    /// </summary>
    private static SliderController Bar(SceneObject page, ResourceLibrary resources, string name, string icon, string fill, Engine.Rendering.Color fillColour, float y)
    {
        var row = Widgets.Box(page, name, 0, y, 620, 56);
        Widgets.Box(row, "icon", -270, y, 52, 52).AddPicture(resources, icon, fillColour).RaycastTarget = false;
        var frame = Widgets.Box(row, "slider", 30, y, 520, BarHeight);
        var track = frame.AddPicture(resources, "Textures/UI/progress_frame", ScreenColors.Wood, sliced: true);
        var bar = Widgets.Box(frame, "fill", 30, y, 520, BarHeight).AddPicture(resources, fill, fillColour, sliced: true);
        foreach (var image in new[] { track, bar })
        {
            // The bar pictures' borders take their whole height: the round ends fill the bar's height.
            image.BorderUnitsPerPixel = BarHeight / BarPictureHeight;
            image.RaycastTarget = false;
        }

        var slider = frame.AddComponent(new Slider { Fill = bar });
        var caption = Widgets.Box(frame, "text", 30, y, 500, 40).AddLabel("", 30, ScreenColors.Paper);
        var done = Widgets.Box(frame, "stopText", 30, y, 500, 40).AddLabel("", 32, ScreenColors.Paper);
        // Lies on the same spot as the caption, so the two must not show together.
        done.Owner.Hide();
        return row.AddComponent(new SliderController { slider = slider, text = caption, stopText = done, lerpSpeed = 6f });
    }
}
