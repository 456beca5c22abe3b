using System.Numerics;
using System.Runtime.CompilerServices;

namespace PencilBox.Core;

/// <summary>
/// The moves of packed states of one layout's pencils, for the searches: every pencil's cells at every
/// place on its line are worked out once, so a state's successors cost a few table look-ups each.
/// Successors come in the search's order: pencils by their lowest cell, Left before Right, Up before Down.
/// </summary>
internal sealed class Expansion
{
    private const int Places = Board.Width; // Along runs 0..5 on either axis
    private const int OffBoard = 63;
    private const ulong OnBoard = (1UL << Board.CellCount) - 1;

    private readonly Placement[] placements; // [pencil * Places + along]; a pencil that never moves covers nothing here
    private readonly Motion[] motions;
    private readonly int movableCount;
    private readonly ulong fixedCells;
    private readonly ulong fixedCellsByColumn;
    private readonly byte[] pencilAtLowestCell = new byte[OffBoard + 1];
    private readonly int pencilCount;

    public Expansion(Layout layout)
    {
        Layout = layout;
        pencilCount = layout.Count;
        placements = new Placement[layout.Count * Places];
        motions = new Motion[layout.Count];
        for (var k = 0; k < layout.Count; k++)
        {
            var pencil = layout[k];
            motions[k] = new Motion(pencil);
            if (!pencil.Movable)
            {
                fixedCells |= pencil.Cells;
                fixedCellsByColumn |= Transposed(pencil.Cells);
                placements[k * Places + pencil.Along] = new Placement(0, 0, OffBoard);
                continue;
            }

            movableCount++;
            for (var along = pencil.MinAlong; along <= pencil.MaxAlong; along++)
            {
                var cells = pencil.At(along).Cells;
                placements[k * Places + along] = new Placement(cells, Transposed(cells), BitOperations.TrailingZeroCount(cells));
            }
        }
    }

    /// <summary>The layout whose pencils these are.</summary>
    public Layout Layout { get; }

    /// <summary>The most successors a state can have.</summary>
    public int MaxSuccessors => 2 * movableCount;

    public ulong CellsOf(int pencil, int along) => placements[pencil * Places + along].Cells;

    /// <summary>
    /// Writes the successors of <paramref name="state"/> and their moves (pencil × 4 + <see cref="Dir"/>)
    /// and returns how many there are. With <paramref name="keepBlocked"/> a blocked move is written too,
    /// as the state itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Expand(ulong state, ulong[] successors, byte[] moves, bool keepBlocked)
    {
        ulong covered = fixedCells, coveredByColumn = fixedCellsByColumn, lowest = 0;
        var placements = this.placements;
        var pencilAt = pencilAtLowestCell;
        var pencils = pencilCount;
        for (var k = 0; k < pencils; k++)
        {
            ref readonly var placement = ref placements[k * Places + Layout.AlongOf(state, k)];
            covered |= placement.Cells;
            coveredByColumn |= placement.CellsByColumn;
            lowest |= 1UL << placement.LowestCell;
            pencilAt[placement.LowestCell] = (byte)k;
        }

        // A pencil that never moves stands at the bit beyond the board, which is dropped here.
        lowest &= OnBoard;

        var below = FreeRuns.Below;
        var above = FreeRuns.Above;
        var keep = keepBlocked ? 1 : 0;
        var count = 0;
        for (; lowest != 0; lowest &= lowest - 1)
        {
            var k = pencilAt[BitOperations.TrailingZeroCount(lowest)];
            ref readonly var motion = ref motions[k];
            var along = Layout.AlongOf(state, k);
            var line = (int)(((motion.Vertical ? coveredByColumn : covered) >> motion.LineShift) & 63) * Places;
            var towardsZero = along - below[line + along + motion.LowEndOffset];
            var awayFromZero = along + above[line + along + motion.HighEndOffset];

            // Written without branching: Left (0) towards 0 first, Up (2) away from 0 first.
            var first = motion.Vertical ? awayFromZero : towardsZero;
            var second = motion.Vertical ? towardsZero : awayFromZero;
            var others = Layout.WithAlong(state, k, 0);
            var shift = k * Layout.BitsPerPencil;
            successors[count] = others | ((ulong)first << shift);
            moves[count] = (byte)(k * 4 + motion.FirstDir);
            count += (first != along ? 1 : 0) | keep;
            successors[count] = others | ((ulong)second << shift);
            moves[count] = (byte)(k * 4 + motion.FirstDir + 1);
            count += (second != along ? 1 : 0) | keep;
        }

        return count;
    }

    public static Move MoveOf(byte move) => new(move / 4, (Dir)(move % 4));

    // Bit row + col × 6 for bit col + row × 6, so that a column is six adjacent bits.
    private static ulong Transposed(ulong cells)
    {
        var transposed = 0UL;
        for (; cells != 0; cells &= cells - 1)
        {
            var cell = BitOperations.TrailingZeroCount(cells);
            transposed |= 1UL << (Board.ColOf(cell) * Board.Width + Board.RowOf(cell));
        }

        return transposed;
    }

    /// <summary>A pencil's cells at one place, by rows and by columns, and its lowest cell, which orders the pencils.</summary>
    private readonly record struct Placement(ulong Cells, ulong CellsByColumn, int LowestCell);

    /// <summary>Where a pencil's free runs start, relative to its Along: its low end is the left or bottom cell, its high end the right or top cell.</summary>
    private readonly struct Motion(Pencil pencil)
    {
        public readonly bool Vertical = pencil.Vertical;
        public readonly int LineShift = pencil.Line * Board.Width;
        public readonly int LowEndOffset = pencil.Vertical ? 1 - pencil.Length : 0;
        public readonly int HighEndOffset = pencil.Vertical ? 0 : pencil.Length - 1;
        public readonly int FirstDir = pencil.Vertical ? (int)Dir.Up : (int)Dir.Left;
    }
}
