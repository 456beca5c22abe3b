namespace PencilBox.Core;

/// <summary>
/// The slide rule on one line of six cells (a row, or a column read bottom to top): how many free cells
/// follow a cell towards 0 and towards 5, looked up in tables of every line's 64 cover patterns.
/// </summary>
internal static class FreeRuns
{
    private const int LineLength = Board.Width;

    // [line * 6 + i]: free cells next to i towards 0 (below) or towards 5 (above); bit j of line set = cell j covered.
    private static readonly byte[] below = Build(step: -1);
    private static readonly byte[] above = Build(step: +1);

    internal static ReadOnlySpan<byte> Below => below;

    internal static ReadOnlySpan<byte> Above => above;

    /// <summary>
    /// Where the pencil's <see cref="Pencil.Along"/> ends when it slides as far as it can towards 0
    /// (Left, Down) or away from 0 (Right, Up), with <paramref name="line"/> the covered cells of its line.
    /// </summary>
    public static int End(int line, Pencil pencil, bool towardsZero)
    {
        var along = pencil.Along;
        var (low, high) = pencil.Vertical ? (along - pencil.Length + 1, along) : (along, along + pencil.Length - 1);
        return towardsZero ? along - below[line * LineLength + low] : along + above[line * LineLength + high];
    }

    /// <summary>The covered cells of the pencil's line, bit 0 the left or bottom cell.</summary>
    public static int LineOf(ulong covered, Pencil pencil)
    {
        if (!pencil.Vertical)
        {
            return (int)(covered >> (pencil.Row * Board.Width)) & 63;
        }

        var line = 0;
        for (var row = 0; row < Board.Height; row++)
        {
            line |= (int)(covered >> Board.Index(pencil.Col, row) & 1) << row;
        }

        return line;
    }

    private static byte[] Build(int step)
    {
        var runs = new byte[64 * LineLength];
        for (var line = 0; line < 64; line++)
        {
            for (var i = 0; i < LineLength; i++)
            {
                var run = 0;
                for (var j = i + step; j is >= 0 and < LineLength && (line & (1 << j)) == 0; j += step)
                {
                    run++;
                }

                runs[line * LineLength + i] = (byte)run;
            }
        }

        return runs;
    }
}
