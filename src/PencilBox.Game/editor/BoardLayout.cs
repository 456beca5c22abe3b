using System.Collections.Immutable;

namespace PencilBox.Game.Editor;

/// <summary>
/// A level's layout as shapes and places: the key pencil first (horizontal, in the exit's row), then the others in
/// the order that gives them their uniqueIDs. Immutable; every change makes a new layout.
/// </summary>
public sealed class BoardLayout
{
    public const int KeyRow = 3;
    public const int MaxPencils = 15;
    public const int CellCount = PlacedPencil.BoardSize * PlacedPencil.BoardSize;

    public BoardLayout(IEnumerable<PlacedPencil> pencils) => Pencils = [.. pencils];

    public ImmutableArray<PlacedPencil> Pencils { get; }

    /// <summary>Just the key pencil, two cells long, at the left edge of its row.</summary>
    public static BoardLayout KeyOnly { get; } = new([new PlacedPencil(Vertical: false, Length: 2, Col: 0, Row: KeyRow)]);

    /// <summary>The index of the pencil covering the cell, or −1.</summary>
    public int PencilAt(int col, int row)
    {
        for (var i = 0; i < Pencils.Length; i++)
        {
            if (Pencils[i].Covers(col, row))
            {
                return i;
            }
        }

        return -1;
    }

    public BoardLayout With(int index, PlacedPencil pencil) => new(Pencils.SetItem(index, pencil));

    public BoardLayout Adding(PlacedPencil pencil) => new(Pencils.Add(pencil));

    public BoardLayout Without(int index) => new(Pencils.RemoveAt(index));

    /// <summary>What breaks a rule of the game, or null: the key pencil, the count, the lengths, the board's edges, overlaps.</summary>
    public string? FindProblem()
    {
        if (Pencils.IsEmpty || Pencils[0].Vertical || Pencils[0].Row != KeyRow)
        {
            return $"the first pencil must be the key, lying horizontally in row {KeyRow}";
        }

        if (Pencils.Length > MaxPencils)
        {
            return $"{Pencils.Length} pencils, at most {MaxPencils} fit the solver";
        }

        for (var i = 0; i < Pencils.Length; i++)
        {
            var pencil = Pencils[i];
            if (pencil.Length < 2)
            {
                return $"pencil '{Symbol(i)}' is {pencil.Length} cell long, a pencil needs 2 at least";
            }

            if (!pencil.OnBoard)
            {
                return $"pencil '{Symbol(i)}' at ({pencil.Col}, {pencil.Row}) leaves the board";
            }

            for (var j = 0; j < i; j++)
            {
                var shared = pencil.Cells().Intersect(Pencils[j].Cells()).FirstOrDefault((-1, -1));
                if (shared != (-1, -1))
                {
                    return $"pencils '{Symbol(j)}' and '{Symbol(i)}' overlap at ({shared.Item1}, {shared.Item2})";
                }
            }
        }

        return null;
    }

    /// <summary>The pencil's map symbol: 'a' for the key, then 'b', 'c', ...</summary>
    public static char Symbol(int index) => (char)('a' + index);

    /// <summary>The map of the layout: one character per cell index (col + row × 6), '0' free; the layout must keep the rules.</summary>
    public string ToMap()
    {
        var map = new char[CellCount];
        Array.Fill(map, '0');
        for (var i = 0; i < Pencils.Length; i++)
        {
            foreach (var (col, row) in Pencils[i].Cells())
            {
                map[col + row * PlacedPencil.BoardSize] = Symbol(i);
            }
        }

        return new string(map);
    }

    /// <summary>
    /// Reads a map whose pencils are named 'a', 'b', ... without gaps, 'a' being the key; says what keeps it from
    /// being a layout otherwise.
    /// </summary>
    public static BoardLayout? FromMap(string map, out string problem)
    {
        if (!Solver.MapLayout.TryRead(map, out var lines, out problem))
        {
            return null;
        }

        var byName = lines.Pencils.OrderBy(p => p.Symbol).ToList();
        for (var i = 0; i < byName.Count; i++)
        {
            if (byName[i].Symbol != Symbol(i))
            {
                problem = $"pencil '{Symbol(i)}' is missing: pencils are named 'a', 'b', ... in order, without gaps";
                return null;
            }
        }

        var layout = new BoardLayout(byName.Select(p => p.Vertical
            ? new PlacedPencil(true, p.Length, p.Line, p.Position)
            : new PlacedPencil(false, p.Length, p.Position, p.Line)));
        problem = layout.FindProblem() ?? "";
        return problem.Length == 0 ? layout : null;
    }
}
