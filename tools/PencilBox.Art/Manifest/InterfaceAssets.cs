/*
 * Declares the pictures of the user interface: for each one a resource path, a pixel size, a
 * description of its use, a callback that paints it and, for stretchable pieces, nine-slice
 * borders. Nothing is drawn here; the callbacks hand the canvas to the painter classes when they
 * are run later. Two tables produce the round and the wide buttons, and the remaining pictures are
 * yielded one by one. ArtManifest.Build enumerates the sequence once and keeps the assets in its
 * list.
 */
using PencilBox.Art.Assets;
using PencilBox.Art.Drawing;
using PencilBox.Art.Painters;

namespace PencilBox.Art.Manifest;

/// <summary>The interface kit: buttons, frames, hearts, bars, dots, the hand, the ribbon, badges and the app icon.</summary>
public static class InterfaceAssets
{
    /// <summary>
    /// Joined directly to the picture names, so the trailing slash is part of the path.
    /// </summary>
    public const string Folder = "Textures/UI/";
    /// <summary>
    /// Serves as width, height and painter size of a round button, so one change keeps the three in
    /// step.
    /// </summary>
    public const int RoundButtonPixels = 160;

    /// <summary>
    /// An iterator: the body runs only while a caller enumerates it, and a second enumeration would
    /// create new asset objects. Sizes are passed twice, to the asset and to its painter, and the
    /// two must be changed together or the drawing no longer fits its picture.
    /// </summary>
    public static IEnumerable<ArtAsset> All()
    {
        // One row per round button. The name becomes the end of the resource path, so renaming it
        // changes the path under which the picture is listed; the use text only goes into the
        // description.
        var buttons = new (ButtonIcon Icon, string Name, string Colour, string Use)[]
        {
            (ButtonIcon.Undo, "btn_undo", "#3E7BDB", "game screen: undo one step"),
            (ButtonIcon.Reset, "btn_reset", "#F28C28", "game screen: restart the level"),
            (ButtonIcon.Tip, "btn_tip", "#F2B705", "game screen: buy a tip (automatic solution)"),
            (ButtonIcon.Levels, "btn_levels", "#46A758", "game screen and main menu: level selection"),
            (ButtonIcon.Back, "btn_back", "#3E7BDB", "every screen: back to the previous screen"),
            (ButtonIcon.Help, "btn_help", "#8E4EC6", "game screen: open the help window"),
            (ButtonIcon.Next, "btn_next", "#46A758", "victory window: next level"),
            (ButtonIcon.Replay, "btn_replay", "#F28C28", "victory window: play the level again"),
            (ButtonIcon.Close, "btn_close", "#E5484D", "dialogs and the subject screen: close"),
            (ButtonIcon.Play, "btn_play", "#46A758", "main menu: start playing"),
            (ButtonIcon.Subjects, "btn_subjects", "#E86AA6", "main menu: subject selection"),
            (ButtonIcon.Video, "btn_video", "#8E4EC6", "unlock dialog: watch a video"),
            (ButtonIcon.Redo, "btn_redo", "#3E7BDB", "game screen: redo an undone step"),
            (ButtonIcon.Hint, "btn_hint", "#2BA6A0", "game screen: open the hint ladder (distance, pencil, one step)"),
            (ButtonIcon.Stats, "btn_stats", "#8E4EC6", "level selection: open the statistics"),
            (ButtonIcon.BestLine, "btn_best_line", "#2BA6A0", "victory window: watch the best line from the start"),
            (ButtonIcon.Settings, "btn_settings", "#5B6B7F", "main menu and game screen: open the settings"),
        };
        foreach (var (icon, name, colour, use) in buttons)
        {
            // The Undo row gives "Textures/UI/btn_undo" at 160 × 160, described as "round button,
            // game screen: undo one step". The callback captures this iteration's own icon and
            // colour, so it still paints the right button when run after the loop has ended. The
            // hex text is converted only at that moment.
            yield return new PictureAsset(Folder + name, RoundButtonPixels, RoundButtonPixels, $"round button, {use}",
                canvas => ButtonPainter.Round(canvas, icon, Colours.Hex(colour), RoundButtonPixels));
        }

        // These faces carry no text or icon of their own and differ only in colour.
        var wide = new (string Name, string Colour, string Use)[]
        {
            ("button_green", "#46A758", "confirm, start"),
            ("button_orange", "#F28C28", "unlock, buy"),
            ("button_blue", "#3E7BDB", "menu choices"),
            ("button_gray", "#8B8D98", "cancel"),
        };
        foreach (var (name, colour, use) in wide)
        {
            // Borders go left, bottom, right, top. They leave 256 - 2 × 56 = 144 by 112 - 2 × 40 =
            // 32 pixels in the middle to stretch, while the corners keep their shape under labels
            // of different length.
            yield return new PictureAsset(Folder + name, 256, 112, $"wide button face for a text label ({use})",
                canvas => ButtonPainter.Wide(canvas, Colours.Hex(colour), 256, 112), new NineSlice(56, 40, 56, 40));
        }

        // A border of 64 cuts the 192 pixel frame into equal thirds, so the corners stay intact
        // and a 64 × 64 middle stretches.
        yield return new PictureAsset(Folder + "dialog", 192, 192, "frame of every dialog (AlertWindow, AlertWithIconWindow, help, victory window): paper in a wooden frame",
            canvas => UiPainter.Dialog(canvas, 192), NineSlice.All(64));
        // The border of 36 leaves a 24 pixel middle. The dark panel below shares size and border,
        // so either can stand behind the same text without a new layout.
        yield return new PictureAsset(Folder + "panel_light", 96, 96, "light panel behind texts (HUD counters, captions) on light subjects",
            canvas => UiPainter.Panel(canvas, 96, SkiaSharp.SKColors.White, 0.78f), NineSlice.All(36));
        yield return new PictureAsset(Folder + "panel_dark", 96, 96, "dark panel behind texts on dark subjects",
            canvas => UiPainter.Panel(canvas, 96, Colours.Hex("#1E1A2E"), 0.55f), NineSlice.All(36));
        // The two borders of 60 use up the full height of 120, so only the width has a stretchable
        // part, 480 - 120 = 360 pixels. The round ends of the pill depend on this: a new height
        // needs a border of half that height.
        yield return new PictureAsset(Folder + "message_panel", 480, 120, "panel of Prefabs/FadeInOutText (the not-enough-currency notice): dark pill, light text on it",
            canvas => UiPainter.MessagePanel(canvas, 480, 120), NineSlice.All(60));
        // Full and empty heart come from the same painter and size, chosen by the last argument,
        // so one can replace the other in place.
        yield return new PictureAsset(Folder + "heart_full", 96, 96, "an earned heart (level buttons, victory window \"Unlocked\")",
            canvas => UiPainter.Heart(canvas, 96, true));
        yield return new PictureAsset(Folder + "heart_empty", 96, 96, "a heart slot not earned (level buttons, victory window \"Locked\")",
            canvas => UiPainter.Heart(canvas, 96, false));
        yield return new PictureAsset(Folder + "lock", 96, 96, "padlock of locked levels and subjects",
            canvas => UiPainter.Lock(canvas, 96));
        yield return new PictureAsset(Folder + "coin", 96, 96, "hint currency symbol beside the amount and prices",
            canvas => BadgePainter.Coin(canvas, 96));
        // The border is half the height of 40, which leaves no middle row and 120 pixels of
        // stretchable width. Frame and fills share size and border so that they line up when laid
        // over each other.
        yield return new PictureAsset(Folder + "progress_frame", 160, 40, "track of the chapter progress bars",
            canvas => UiPainter.ProgressFrame(canvas, 160, 40), NineSlice.All(20));
        yield return new PictureAsset(Folder + "progress_fill_level", 160, 40, "fill of the levels-won bar (same size as its frame, inset)",
            canvas => UiPainter.ProgressFill(canvas, 160, 40, Colours.Hex("#46A758"), false), NineSlice.All(20));
        yield return new PictureAsset(Folder + "progress_fill_heart", 160, 40, "fill of the hearts bar (same size as its frame, inset)",
            canvas => UiPainter.ProgressFill(canvas, 160, 40, Colours.Hex("#F0445A"), false), NineSlice.All(20));
        // Same scheme as the chapter bars at another size: 2 × 28 = 56 takes the whole height and
        // 424 pixels of width can stretch.
        yield return new PictureAsset(Folder + "loading_frame", 480, 56, "track of the loading screen's progress bar",
            canvas => UiPainter.ProgressFrame(canvas, 480, 56), NineSlice.All(28));
        // The last argument is true only for this fill, the striped one; the two chapter fills
        // pass false.
        yield return new PictureAsset(Folder + "loading_fill", 480, 56, "fill of the loading bar: striped pencil yellow (same size as its frame, inset)",
            canvas => UiPainter.ProgressFill(canvas, 480, 56, Colours.Hex("#F5B820"), true), NineSlice.All(28));
        yield return new PictureAsset(Folder + "dot_on", 32, 32, "page dot of the chapter shown",
            canvas => UiPainter.PageDot(canvas, 32, true));
        yield return new PictureAsset(Folder + "dot_off", 32, 32, "page dot of another chapter",
            canvas => UiPainter.PageDot(canvas, 32, false));
        // Size and fingertip are read from HandPainter, so the description follows the drawing
        // when the hand changes. The casts drop any fraction of a pixel, and the fingertip is
        // rounded to whole pixels in the text.
        yield return new PictureAsset(Folder + "hand", (int)HandPainter.Width, (int)HandPainter.Height,
            $"tutorial hand (Prefabs/Hand), index finger up, fingertip at pixel ({HandPainter.Fingertip.X:0}, {HandPainter.Fingertip.Y:0}) from the top left",
            HandPainter.Paint);
        yield return new PictureAsset(Folder + "swipe_arrow", 160, 96, "tutorial: arrow beside the hand showing the swipe, pointing right (turn it for left, up, down)",
            canvas => UiPainter.SwipeArrow(canvas, 160, 96));
        // For the height of 260, the band given in the description runs from about y = 31 to y =
        // 182.
        yield return new PictureAsset(Folder + "ribbon", 1200, 260, "victory window's title ribbon (the title text goes on the band, between 12 % and 70 % of the height from the top)",
            canvas => VictoryPainter.RibbonBanner(canvas, 1200, 260));
        yield return new PictureAsset(Folder + "victory_burst", 512, 512, "sun-ray glow behind the level icon in the victory window",
            canvas => VictoryPainter.Burst(canvas, 512));
        // The three level looks share one size because they are laid over the same icon.
        yield return new PictureAsset(Folder + "level_locked", 256, 256, "LevelItem locked look, laid over bgIcon: grey veil and lock",
            canvas => BadgePainter.LevelLocked(canvas, 256));
        yield return new PictureAsset(Folder + "level_unlocked", 256, 256, "LevelItem unlocked look, laid over bgIcon: white rim",
            canvas => BadgePainter.LevelUnlocked(canvas, 256));
        yield return new PictureAsset(Folder + "level_finished", 256, 256, "LevelItem finished look, laid over bgIcon: gold rim and star",
            canvas => BadgePainter.LevelFinished(canvas, 256));
        // The size has to follow that of the subject tiles, or the cover would not match the tile
        // beneath it.
        yield return new PictureAsset(Folder + "subject_mask", 400, 560, "cover of a locked subject tile (same size as the tiles)",
            canvas => BadgePainter.SubjectMask(canvas, 400, 560));
        yield return new PictureAsset(Folder + "subject_selected", 96, 96, "marker of the current subject on its tile",
            canvas => BadgePainter.Selected(canvas, 96));
        // The path is written out because this picture lies outside Folder.
        yield return new PictureAsset("Textures/AppIcon", 256, 256, "the application's window icon",
            canvas => AppIconPainter.Paint(canvas, 256));
        // The same painter is called with 512 in place of 256, so a change to the emblem shows in
        // both pictures.
        yield return new PictureAsset(Folder + "logo", 512, 512, "the game's emblem for the loading screen and the main menu (the app icon, larger)",
            canvas => AppIconPainter.Paint(canvas, 512));
        yield return new PictureAsset(Folder + "help_goal", 720, 360, "help window: the goal, the key pencil slides out through the notch",
            canvas => HelpPainter.Goal(canvas, 720, 360));
        yield return new PictureAsset(Folder + "help_swipe", 720, 360, "help window: touch a pencil and swipe along it",
            canvas => HelpPainter.Swipe(canvas, 720, 360));
    }
}
