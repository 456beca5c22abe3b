using PencilBox.Core;

namespace PencilBox.Game.Editor;

/// <summary>One shape the editor offers, with the catalogue's kinds of that shape in catalogue order (their colours).</summary>
public sealed record PaletteShape(bool Vertical, int Length, IReadOnlyList<string> Kinds)
{
    /// <summary>This shape with its Position cell at (col, row).</summary>
    public Pencil At(int col, int row) => new(Vertical, Length, col, row);

    public bool Fits(Pencil pencil) => pencil.Vertical == Vertical && pencil.Length == Length;
}
