/*
 * Chooses where text sits horizontally in its box; TextStyle defaults to Left.
 */
namespace PencilBox.Engine.Rendering;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
