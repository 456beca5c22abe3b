using System.Numerics;

namespace PencilBox.Game.Editor;

/// <summary>
/// A layout as a short code to pass on: 22 characters for the layout and one check character, from an
/// alphabet of 31 without the look-alikes 0, O, 1, I and L. The number behind the code counts the layouts
/// by their number of pencils, then the key's place, then each other pencil's shape and place in order,
/// so every layout has one code and each code at most one layout. The check character makes the weighted
/// sum of all characters a multiple of 31, which catches any one changed character and any two swapped.
/// </summary>
public static class ShareCode
{
    public const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    public const int DataLength = 22;
    public const int Length = DataLength + 1;

    private const int Base = 31; // the alphabet's size, a prime, so that the check works
    private const int Board = PlacedPencil.BoardSize;

    // The layout number is spread over the whole code space by an invertible affine map, so that codes of
    // small layouts do not all read "2222...".
    private static readonly BigInteger space = BigInteger.Pow(Base, DataLength);
    private static readonly BigInteger spread = Spread();
    private static readonly BigInteger unspread = BigInteger.ModPow(spread, space - space / Base - 1, space);
    private static readonly BigInteger shift = space * 41421356 / 100000000;

    // Every place a pencil can take: horizontal lengths 2..6, then vertical lengths 2..6.
    private static readonly PlacedPencil[] places = AllPlaces().ToArray();
    private static readonly PlacedPencil[] keyPlaces =
        places.Where(p => !p.Vertical && p.Row == BoardLayout.KeyRow).ToArray();

    /// <summary>The code of a layout that keeps the rules (<see cref="BoardLayout.FindProblem"/>).</summary>
    public static string Encode(BoardLayout layout)
    {
        if (layout.FindProblem() is { } problem)
        {
            throw new ArgumentException($"cannot encode the layout: {problem}", nameof(layout));
        }

        return Write(layout);
    }

    /// <summary>The code of any layout of places on the board, even one that breaks a rule.</summary>
    internal static string Write(BoardLayout layout)
    {
        var others = layout.Pencils.Length - 1;
        var value = BigInteger.Zero;
        for (var i = layout.Pencils.Length - 1; i >= 1; i--)
        {
            value = value * places.Length + Array.IndexOf(places, layout.Pencils[i]);
        }

        value = CountBelow(others) + value * keyPlaces.Length + Array.IndexOf(keyPlaces, layout.Pencils[0]);
        value = (value * spread + shift) % space;
        var digits = new int[Length];
        for (var i = DataLength - 1; i >= 0; i--)
        {
            digits[i] = (int)(value % Base);
            value /= Base;
        }

        digits[DataLength] = CheckDigit(digits);
        return new string(digits.Select(d => Alphabet[d]).ToArray());
    }

    /// <summary>The layout of a code, or null with the reason: length, characters, check, number, then the rules.</summary>
    public static BoardLayout? Decode(string code, out string problem)
    {
        var text = code.Trim().ToUpperInvariant();
        if (text.Length != Length)
        {
            problem = $"a code has {Length} characters, this one has {text.Length}";
            return null;
        }

        var digits = new int[Length];
        for (var i = 0; i < Length; i++)
        {
            digits[i] = Alphabet.IndexOf(text[i], StringComparison.Ordinal);
            if (digits[i] < 0)
            {
                problem = $"character '{code.Trim()[i]}' at position {i + 1} is not a code character";
                return null;
            }
        }

        if (WeightedSum(digits, Length) % Base != 0)
        {
            problem = "the check character does not match: a character is mistyped";
            return null;
        }

        var value = digits.Take(DataLength).Aggregate(BigInteger.Zero, (v, d) => v * Base + d);
        value = ((value - shift) % space + space) * unspread % space;
        var others = 0;
        while (others < BoardLayout.MaxPencils && value >= CountBelow(others + 1))
        {
            others++;
        }

        if (others == BoardLayout.MaxPencils)
        {
            problem = "the code stands for no layout";
            return null;
        }

        value -= CountBelow(others);
        var pencils = new List<PlacedPencil> { keyPlaces[(int)(value % keyPlaces.Length)] };
        value /= keyPlaces.Length;
        for (var i = 0; i < others; i++)
        {
            pencils.Add(places[(int)(value % places.Length)]);
            value /= places.Length;
        }

        var layout = new BoardLayout(pencils);
        problem = layout.FindProblem() ?? "";
        return problem.Length == 0 ? layout : null;
    }

    /// <summary>How many layouts have fewer than <paramref name="others"/> pencils beside the key, overlapping ones included.</summary>
    private static BigInteger CountBelow(int others)
    {
        var count = BigInteger.Zero;
        for (var n = 0; n < others; n++)
        {
            count += keyPlaces.Length * BigInteger.Pow(places.Length, n);
        }

        return count;
    }

    /// <summary>The multiplier: the golden section of the code space, made prime to 31.</summary>
    private static BigInteger Spread()
    {
        var multiplier = space * 61803398874989485 / 100000000000000000;
        return multiplier % Base == 0 ? multiplier + 1 : multiplier;
    }

    private static int CheckDigit(int[] digits)
    {
        // weight × check ≡ −sum (mod 31); the last weight's inverse is found by trying, the base being small.
        var sum = WeightedSum(digits, DataLength) % Base;
        var weight = Length;
        return Enumerable.Range(0, Base).First(c => (sum + weight * c) % Base == 0);
    }

    private static int WeightedSum(int[] digits, int count)
    {
        var sum = 0;
        for (var i = 0; i < count; i++)
        {
            sum += (i + 1) * digits[i];
        }

        return sum;
    }

    private static IEnumerable<PlacedPencil> AllPlaces()
    {
        foreach (var vertical in new[] { false, true })
        {
            for (var length = 2; length <= Board; length++)
            {
                for (var row = 0; row < Board; row++)
                {
                    for (var col = 0; col < Board; col++)
                    {
                        var pencil = new PlacedPencil(vertical, length, col, row);
                        if (pencil.OnBoard)
                        {
                            yield return pencil;
                        }
                    }
                }
            }
        }
    }
}
