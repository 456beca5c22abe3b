using System.Numerics;

namespace PencilBox.Core;

/// <summary>
/// The pencils on the board, immutable. What a slide changes, every pencil's <see cref="Pencil.Along"/>,
/// is packed into one machine word (<see cref="Positions"/>, three bits per pencil in layout order);
/// the rest is shared by every layout reached from the same start, so a search keeps only words.
/// Every pencil lies on the board and no two share a cell; one of them may be the key pencil.
/// </summary>
public sealed class Layout : IEquatable<Layout>
{
    /// <summary>How many pencils fit the packed word.</summary>
    public const int MaxCount = 64 / BitsPerPencil;

    internal const int BitsPerPencil = 3;
    private const ulong AlongMask = (1UL << BitsPerPencil) - 1;

    private readonly Pencil[] pencils;

    /// <summary>A layout of <paramref name="pencils"/>; <paramref name="key"/> is the key pencil's place, or −1 for none.</summary>
    public Layout(IEnumerable<Pencil> pencils, int key = 0)
    {
        this.pencils = pencils.ToArray();
        if (FindProblem(this.pencils) is { } problem)
        {
            throw new ArgumentException(problem, nameof(pencils));
        }

        if (key < -1 || key >= this.pencils.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(key), key, $"the key pencil must be one of the {this.pencils.Length} pencils, or −1");
        }

        Key = key;
        for (var i = 0; i < this.pencils.Length; i++)
        {
            Positions |= (ulong)this.pencils[i].Along << (i * BitsPerPencil);
        }
    }

    private Layout(Pencil[] pencils, int key, ulong positions)
    {
        this.pencils = pencils;
        Key = key;
        Positions = positions;
    }

    public int Count => pencils.Length;

    /// <summary>The key pencil's place, or −1 when the layout has none.</summary>
    public int Key { get; }

    /// <summary>Every pencil's <see cref="Pencil.Along"/>, three bits each, pencil 0 in the lowest bits.</summary>
    public ulong Positions { get; }

    public Pencil this[int index] => pencils[index].At(AlongOf(Positions, index));

    public IEnumerable<Pencil> Pencils => Enumerable.Range(0, Count).Select(i => this[i]);

    /// <summary>Every covered cell.</summary>
    public ulong Covered
    {
        get
        {
            var covered = 0UL;
            for (var i = 0; i < Count; i++)
            {
                covered |= this[i].Cells;
            }

            return covered;
        }
    }

    /// <summary>
    /// What keeps these pencils from being a layout, or null: too many for the packed word, one that
    /// leaves the board, two that share a cell. Pencils are named by their place, counted from 1.
    /// </summary>
    public static string? FindProblem(IReadOnlyList<Pencil> pencils)
    {
        if (pencils.Count > MaxCount)
        {
            return $"{pencils.Count} pencils, a layout holds at most {MaxCount}";
        }

        var covered = 0UL;
        var owners = new int[Board.CellCount];
        for (var i = 0; i < pencils.Count; i++)
        {
            var pencil = pencils[i];
            if (!pencil.IsInside)
            {
                return $"pencil {i + 1} ({Describe(pencil)}) does not lie wholly inside the {Board.Width} × {Board.Height} board";
            }

            var shared = covered & pencil.Cells;
            if (shared != 0)
            {
                var cell = BitOperations.TrailingZeroCount(shared);
                return $"pencil {i + 1} overlaps pencil {owners[cell]} at ({Board.ColOf(cell)}, {Board.RowOf(cell)})";
            }

            covered |= pencil.Cells;
            for (var c = 0; c < pencil.Length; c++)
            {
                owners[pencil.CellAt(c)] = i + 1;
            }
        }

        return null;
    }

    /// <summary>The layout with every pencil at the place a packed word gives; the word must come from a layout of the same pencils.</summary>
    public Layout WithPositions(ulong positions) => positions == Positions ? this : new Layout(pencils, Key, positions);

    /// <summary>The layout with pencil <paramref name="index"/> slid to <paramref name="along"/> (not checked for overlaps).</summary>
    internal Layout WithAlong(int index, int along) => WithPositions(WithAlong(Positions, index, along));

    /// <summary>Whether <paramref name="other"/> has the same pencils on the same lines in the same order, so its packed word reads alike.</summary>
    public bool SharesPencilsWith(Layout other)
    {
        if (ReferenceEquals(pencils, other.pencils))
        {
            return true;
        }

        if (other.Count != Count || other.Key != Key)
        {
            return false;
        }

        for (var i = 0; i < Count; i++)
        {
            var (mine, theirs) = (pencils[i], other.pencils[i]);
            if (mine.Vertical != theirs.Vertical || mine.Length != theirs.Length || mine.Line != theirs.Line)
            {
                return false;
            }
        }

        return true;
    }

    public bool Equals(Layout? other) => other is not null && other.Positions == Positions && SharesPencilsWith(other);

    public override bool Equals(object? obj) => Equals(obj as Layout);

    public override int GetHashCode() => HashCode.Combine(Positions, Count, Key);

    public override string ToString() => MapText.Write(this);

    internal static int AlongOf(ulong positions, int index) => (int)(positions >> (index * BitsPerPencil) & AlongMask);

    internal static ulong WithAlong(ulong positions, int index, int along) =>
        positions & ~(AlongMask << (index * BitsPerPencil)) | (ulong)along << (index * BitsPerPencil);

    private static string Describe(Pencil pencil) =>
        $"{(pencil.Vertical ? "vertical" : "horizontal")}, {pencil.Length} long, at ({pencil.Col}, {pencil.Row})";
}
