/*
 * Holds the fixed tables of pencils to draw. The key pencil stands apart from the ordinary
 * finishes, so code that wants them all must take both Key and Finishes.
 */
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Themes;

/// <summary>The pencil finishes and lengths drawn; each colour has its own glyph.</summary>
public static class PencilCatalogue
{
    public static readonly PencilColour Key = new("Key", Colours.Hex("#D62839"), Glyph.Key, IsKey: true);

    /// <summary>
    /// Each glyph but Glyph.Key is used once here, so another finish needs a new glyph.
    /// </summary>
    public static readonly IReadOnlyList<PencilColour> Finishes =
    [
        new("Red", Colours.Hex("#E5484D"), Glyph.Circle),
        new("Orange", Colours.Hex("#F28C28"), Glyph.Triangle),
        new("Yellow", Colours.Hex("#F5C842"), Glyph.Square),
        new("Green", Colours.Hex("#46A758"), Glyph.Diamond),
        new("Teal", Colours.Hex("#12A594"), Glyph.Plus),
        new("Blue", Colours.Hex("#3E7BDB"), Glyph.Star),
        new("Purple", Colours.Hex("#8E4EC6"), Glyph.Heart),
        new("Pink", Colours.Hex("#E86AA6"), Glyph.Moon),
    ];

    public static readonly IReadOnlyList<int> Lengths = [2, 3];
}
