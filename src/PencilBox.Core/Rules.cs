namespace PencilBox.Core;

/// <summary>
/// The move rule: a pencil slides along its axis as far as the border and the other pencils allow,
/// and each slide is one step. A layout is won when the key pencil covers the exit and the cell before it.
/// </summary>
public static class Rules
{
    /// <summary>
    /// Where the pencil's <see cref="Pencil.Along"/> ends when it slides that way among the <paramref name="covered"/>
    /// cells; its own Along when it cannot move (a pencil off the board never moves).
    /// </summary>
    public static int SlideEnd(ulong covered, Pencil pencil, Dir dir) =>
        pencil.Allows(dir) && pencil.IsInside ? FreeRuns.End(FreeRuns.LineOf(covered, pencil), pencil, TowardsZero(dir)) : pencil.Along;

    /// <summary>The layout after the move; the same layout when the pencil cannot move that way.</summary>
    public static Layout Slide(Layout layout, Move move)
    {
        var pencil = layout[move.Pencil];
        var end = SlideEnd(layout.Covered, pencil, move.Dir);
        return end == pencil.Along ? layout : layout.WithAlong(move.Pencil, end);
    }

    /// <summary>
    /// Every move that changes the layout, in the search's order: pencils by their lowest cell, Left
    /// before Right, Up before Down.
    /// </summary>
    public static IEnumerable<Move> LegalMoves(Layout layout)
    {
        var covered = layout.Covered;
        var byLowestCell = Enumerable.Range(0, layout.Count)
            .Where(i => layout[i].Movable)
            .OrderBy(i => layout[i].Vertical ? layout[i].CellAt(layout[i].Length - 1) : layout[i].CellAt(0));
        foreach (var i in byLowestCell)
        {
            var pencil = layout[i];
            foreach (var dir in pencil.Vertical ? (Dir[])[Dir.Up, Dir.Down] : [Dir.Left, Dir.Right])
            {
                if (SlideEnd(covered, pencil, dir) != pencil.Along)
                {
                    yield return new Move(i, dir);
                }
            }
        }
    }

    /// <summary>Whether the key pencil covers the exit and the cell before it.</summary>
    public static bool IsWon(Layout layout) => layout.Key >= 0 && (layout[layout.Key].Cells & Board.GoalCells) == Board.GoalCells;

    internal static bool TowardsZero(Dir dir) => dir is Dir.Left or Dir.Down;
}
