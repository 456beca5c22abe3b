using System.Numerics;

namespace PencilBox.Core;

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

    // The layout number is spread over the whole code space by an invertible affine map, so that codes of
    // small layouts do not all read "2222...".
    private static readonly BigInteger space = BigInteger.Pow(Base, DataLength);
    private static readonly BigInteger spread = Spread();
    private static readonly BigInteger unspread = BigInteger.ModPow(spread, space - space / Base - 1, space);
    private static readonly BigInteger shift = space * 41421356 / 100000000;

    // Every place a pencil can take: horizontal lengths 2..6, then vertical lengths 2..6.
    private static readonly Pencil[] places = AllPlaces().ToArray();
    private static readonly Pencil[] keyPlaces = places.Where(p => !p.Vertical && p.Row == Board.KeyRow).ToArray();

    /// <summary>The code of a level's layout, the key pencil first (<see cref="LevelRules"/>).</summary>
    public static string Encode(Layout layout)
    {
        var pencils = layout.Pencils.ToList();
        if (layout.Key != 0 || LevelRules.FindProblem(pencils) is not null)
        {
            throw new ArgumentException($"cannot encode the layout: {LevelRules.FindProblem(pencils) ?? "pencil 1 is not its key pencil"}", nameof(layout));
        }

        return Write(pencils);
    }

    /// <summary>The code of any pencils on places of the board, the first in the key's row, even overlapping ones.</summary>
    internal static string Write(IReadOnlyList<Pencil> pencils)
    {
        var others = pencils.Count - 1;
        var value = BigInteger.Zero;
        for (var i = pencils.Count - 1; i >= 1; i--)
        {
            value = value * places.Length + Array.IndexOf(places, pencils[i]);
        }

        value = CountBelow(others) + value * keyPlaces.Length + Array.IndexOf(keyPlaces, pencils[0]);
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
    public static Layout? Decode(string code, out string problem)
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
        while (others < Board.MaxPencils && value >= CountBelow(others + 1))
        {
            others++;
        }

        if (others == Board.MaxPencils)
        {
            problem = "the code stands for no layout";
            return null;
        }

        value -= CountBelow(others);
        var pencils = new List<Pencil> { keyPlaces[(int)(value % keyPlaces.Length)] };
        value /= keyPlaces.Length;
        for (var i = 0; i < others; i++)
        {
            pencils.Add(places[(int)(value % places.Length)]);
            value /= places.Length;
        }

        problem = LevelRules.FindProblem(pencils) ?? "";
        return problem.Length == 0 ? new Layout(pencils, key: 0) : null;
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

    private static IEnumerable<Pencil> AllPlaces()
    {
        foreach (var vertical in new[] { false, true })
        {
            for (var length = 2; length <= Board.Width; length++)
            {
                for (var row = 0; row < Board.Height; row++)
                {
                    for (var col = 0; col < Board.Width; col++)
                    {
                        var pencil = new Pencil(vertical, length, col, row);
                        if (pencil.IsInside)
                        {
                            yield return pencil;
                        }
                    }
                }
            }
        }
    }
}
