namespace PencilBox.Core;

/// <summary>
/// The move codes of a "MoveChessCommand" request, clockwise from up (1 up, 2 right, 3 down, 4 left),
/// against the <see cref="Dir"/> numbering of the rules and the solver.
/// </summary>
public static class MoveCodes
{
    // Indexed by Dir.
    private static readonly int[] codes = [4, 2, 1, 3];

    public static int CodeOf(Dir dir) => codes[(int)dir];

    /// <summary>The direction of a move code; false for any code outside 1..4.</summary>
    public static bool TryGetDir(int code, out Dir dir)
    {
        var index = Array.IndexOf(codes, code);
        dir = (Dir)Math.Max(index, 0);
        return index >= 0;
    }
}
