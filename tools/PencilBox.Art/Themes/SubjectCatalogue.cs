/*
 * Holds each subject's complete look as one SubjectTheme record in a fixed list. The colours are
 * parsed from hex text while the list is built, whereas the background painters are stored as
 * delegates, so nothing is painted until a caller invokes them.
 */
using PencilBox.Art.Drawing;
using PencilBox.Art.Painters.Backgrounds;

namespace PencilBox.Art.Themes;

/// <summary>
/// The four subjects in catalogue order. Folder and tile names are "path" and "image" of Jsons/subjects;
/// this is the only place the tool writes them.
/// </summary>
public static class SubjectCatalogue
{
    /// <summary>
    /// The arguments are positional: folder, tile name, mood, then base, light, accent, deep and
    /// text ink, followed by the inks, the chapter tints and the two painters. Five colours of the
    /// same type stand in a row, so swapping two still compiles and shows only in the artwork. In
    /// each entry the first ink repeats the accent, so change both together. Text ink must contrast
    /// with the base: Space has a dark base and takes a pale ink, while the other three pair light
    /// bases with dark inks.
    /// </summary>
    public static readonly IReadOnlyList<SubjectTheme> All =
    [
        new("Classic", "tile_Classic", "warm paper and wood",
            Colours.Hex("#F6E7CF"), Colours.Hex("#FFF6E6"), Colours.Hex("#E0893A"), Colours.Hex("#6B4423"), Colours.Hex("#5A3A1E"),
            [Colours.Hex("#E0893A"), Colours.Hex("#3E7BDB"), Colours.Hex("#E5484D"), Colours.Hex("#46A758"), Colours.Hex("#F5C842")],
            [Colours.Hex("#FFD8A8"), Colours.Hex("#C9E3FF"), Colours.Hex("#FFC9C9"), Colours.Hex("#D3F0C8"), Colours.Hex("#FFF0B3"), Colours.Hex("#E5D4FF")],
            PaperBackground.Scenery, PaperBackground.Ornaments),
        new("Forest", "tile_Forest", "forest and garden greens",
            Colours.Hex("#CDEBB4"), Colours.Hex("#F1FAE8"), Colours.Hex("#4C9A3A"), Colours.Hex("#2D5A27"), Colours.Hex("#24491F"),
            [Colours.Hex("#4C9A3A"), Colours.Hex("#F2A93B"), Colours.Hex("#E86A6A"), Colours.Hex("#6BB5E8"), Colours.Hex("#B58A5A")],
            [Colours.Hex("#DDF3C9"), Colours.Hex("#FFF1C2"), Colours.Hex("#D2EEE6"), Colours.Hex("#F6DCC8"), Colours.Hex("#E4F2B5"), Colours.Hex("#CFE6F5")],
            ForestBackground.Scenery, ForestBackground.Ornaments),
        new("Ocean", "tile_Ocean", "under the sea, turquoise and coral",
            Colours.Hex("#BDE8F5"), Colours.Hex("#EAF8FD"), Colours.Hex("#2E9BD6"), Colours.Hex("#0E3B5C"), Colours.Hex("#0E3B5C"),
            [Colours.Hex("#2E9BD6"), Colours.Hex("#FF8C69"), Colours.Hex("#F5C842"), Colours.Hex("#3FBF9F"), Colours.Hex("#E86AA6")],
            [Colours.Hex("#CDEFFA"), Colours.Hex("#FFE0D4"), Colours.Hex("#D4F5EA"), Colours.Hex("#FFF3C4"), Colours.Hex("#E2E4FF"), Colours.Hex("#F9DDEB")],
            OceanBackground.Scenery, OceanBackground.Ornaments),
        new("Space", "tile_Space", "starry night with a desk lamp",
            Colours.Hex("#26305A"), Colours.Hex("#3A4680"), Colours.Hex("#FFC94D"), Colours.Hex("#0F1430"), Colours.Hex("#FFF3D6"),
            [Colours.Hex("#FFC94D"), Colours.Hex("#7FB2FF"), Colours.Hex("#FF8A8A"), Colours.Hex("#8FE3B0"), Colours.Hex("#C9A8FF")],
            [Colours.Hex("#4A5796"), Colours.Hex("#5B4A96"), Colours.Hex("#3F6A8F"), Colours.Hex("#6B4A7F"), Colours.Hex("#45608A"), Colours.Hex("#5A5A8A")],
            SpaceBackground.Scenery, SpaceBackground.Ornaments),
    ];
}
