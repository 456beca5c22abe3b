using System.Text;

namespace PencilBox.Tools.Levels;

/// <summary>
/// A board layout: pencils in level order, the key pencil first. Immutable; edits return new layouts.
/// </summary>
internal sealed class Layout
{
    public const int KeyRow = 3;

    /// <summary>Offset of the key pencil when it lies against the exit.</summary>
    public const int KeyGoalOffset = 4;

    public const int KeyLength = 2;

    public const int MaxPencils = 15;

    private readonly Placement[] pencils;

    public Layout(IEnumerable<Placement> pencils)
    {
        this.pencils = pencils.ToArray();
    }

    public IReadOnlyList<Placement> Pencils => pencils;

    public int Count => pencils.Length;

    public Placement this[int index] => pencils[index];

    /// <summary>Every covered cell, or null when two pencils share a cell or one leaves the board.</summary>
    public ulong? Occupancy()
    {
        ulong cells = 0;
        foreach (var pencil in pencils)
        {
            if (!pencil.IsInside || (cells & pencil.Cells) != 0)
            {
                return null;
            }

            cells |= pencil.Cells;
        }

        return cells;
    }

    public Layout Without(int index) => new(pencils.Where((_, i) => i != index));

    public Layout With(int index, Placement pencil)
    {
        var copy = (Placement[])pencils.Clone();
        copy[index] = pencil;
        return new Layout(copy);
    }

    public Layout Adding(Placement pencil) => new(pencils.Append(pencil));

    /// <summary>
    /// The 36-character board encoding: '0' for a free cell, 'a', 'b', ... for the pencils in order.
    /// </summary>
    public string ToMap()
    {
        var map = new StringBuilder(new string('0', Placement.BoardSize * Placement.BoardSize));
        for (var i = 0; i < pencils.Length; i++)
        {
            var cells = pencils[i].Cells;
            for (var cell = 0; cell < map.Length; cell++)
            {
                if ((cells >> cell & 1) != 0)
                {
                    map[cell] = (char)('a' + i);
                }
            }
        }

        return map.ToString();
    }

    /// <summary>A text that is equal for layouts with the same pencils, whatever their order after the key.</summary>
    public string ShapeKey() =>
        string.Join(";", pencils.Take(1).Concat(pencils.Skip(1).OrderBy(p => (p.Horizontal, p.Line, p.Length, p.Offset))).Select(p => $"{(p.Horizontal ? 'h' : 'v')}{p.Line}{p.Length}{p.Offset}"));
}
