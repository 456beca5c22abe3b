/*
 * Chooses where text sits vertically in its box; TextStyle defaults to Top.
 */
namespace PencilBox.Engine.Rendering;

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
