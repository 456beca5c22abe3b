/*
 * Tags each DrawCommand with the drawing step that DrawList recorded.
 */
namespace PencilBox.Engine.Rendering;

public enum DrawKind
{
    Sprite,
    Rectangle,
    Text,
}
