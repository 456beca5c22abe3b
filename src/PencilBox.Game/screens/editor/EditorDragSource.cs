using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Game.Screens.Editor;

/// <summary>
/// Makes its object a thing the editor's pointer works on: a palette shape (<see cref="PaletteIndex"/>) or a pencil
/// on the board (<see cref="PencilIndex"/>). It only hands the pointer on to the screen.
/// </summary>
public sealed class EditorDragSource : Component
{
    public required EditorScreen screen;

    /// <summary>The palette shape this object offers, or −1.</summary>
    public int PaletteIndex { get; init; } = -1;

    /// <summary>The board pencil this object shows, or −1.</summary>
    public int PencilIndex { get; init; } = -1;

    protected override bool IsRaycastTarget => true;

    protected override bool OnPointerClick(PointerEvent e) => screen.OnSourceClicked(this);

    protected override bool OnBeginDrag(PointerEvent e) => screen.OnDragBegan(this, e.PressPosition);

    protected override bool OnDrag(PointerEvent e) => screen.OnDragMoved(e.Position);

    protected override bool OnEndDrag(PointerEvent e) => screen.OnDragEnded(e.Position);

    protected override bool OnSecondaryClick(PointerEvent e) => screen.OnSourceRightClicked(this);
}
