/*
 * Tests the 23-character codes that stand for a level's layout. Encode checks the layout first,
 * while Write turns any given pencils into a code, which lets the tests build codes with a
 * matching check character but impossible pencils. Decode returns the layout, or null with a
 * reason. Broken codes are derived from one good code by cutting, replacing and swapping
 * characters.
 */
namespace PencilBox.Core.Tests;

public class ShareCodeTests
{
    // Key at (1, 3), a vertical 3 at (3, 5), a horizontal 2 at (0, 0).
    private static readonly Pencil[] sample = [new(false, 2, 1, 3), new(true, 3, 3, 5), new(false, 2, 0, 0)];

    [Fact]
    public void RandomLevelLayoutsRoundTripAndGetCodesOfTheirOwn()
    {
        var codes = new Dictionary<string, string>();
        foreach (var layout in RandomLayouts.Make(seed: 1, count: 3000))
        {
            var map = MapText.Write(layout);
            var code = ShareCode.Encode(layout);

            Assert.Equal(ShareCode.Length, code.Length);
            Assert.All(code, c => Assert.Contains(c, ShareCode.Alphabet));
            // If decoding fails, the reason is compared with the map, so the failed assertion
            // shows why.
            Assert.Equal(map, ShareCode.Decode(code, out var problem) is { } decoded ? MapText.Write(decoded) : problem);
            // A new code falls back to the current map and passes; a code seen before must stand
            // for the same map. Random repeats are therefore allowed, but two layouts may not
            // share a code.
            Assert.Equal(map, codes.GetValueOrDefault(code, map));
            codes[code] = map;
        }

        // Makes sure the sample was broad enough: at least one layout had the full number of
        // pencils. The extra 1 is the character for free cells.
        Assert.Contains(codes.Values, map => map.Distinct().Count() == Board.MaxPencils + 1);
    }

    [Fact]
    public void ACodeIsReadWhateverItsCaseAndTheBlanksAroundIt()
    {
        var code = ShareCode.Encode(new Layout(sample));

        Assert.Equal(sample, ShareCode.Decode($"  {code.ToLowerInvariant()}\n", out _)?.Pencils);
    }

    public static TheoryData<string, string> BrokenCodes()
    {
        // Positions in the messages count from 1, and a wrong character is quoted as typed, 'l'
        // and not 'L'. The overlap cases use Write because their check character must match for
        // the pencils to be looked at.
        var code = ShareCode.Write(sample);
        var data = new TheoryData<string, string>
        {
            { code[..^1], "a code has 23 characters, this one has 22" },
            { code + "A", "a code has 23 characters, this one has 24" },
            { "", "a code has 23 characters, this one has 0" },
            { "0" + code[1..], "character '0' at position 1 is not a code character" },
            { code[..5] + "O" + code[6..], "character 'O' at position 6 is not a code character" },
            { code[..^1] + "l", "character 'l' at position 23 is not a code character" },
            { code[..9] + "-" + code[10..], "character '-' at position 10 is not a code character" },
            { ShareCode.Write([.. sample, new Pencil(true, 2, 3, 3)]), "pencil 4 overlaps pencil 2 at (3, 3)" },
            { ShareCode.Write([sample[0], new Pencil(false, 3, 0, 3)]), "pencil 2 overlaps pencil 1 at (1, 3)" },
        };
        const string mistyped = "the check character does not match: a character is mistyped";
        for (var i = 0; i < code.Length; i++)
        {
            // The replacement lies 1 + i places further in the alphabet, wrapping at its end: 1
            // place for the first character, 23 for the last.
            var other = ShareCode.Alphabet[(ShareCode.Alphabet.IndexOf(code[i]) + 1 + i) % ShareCode.Alphabet.Length];
            data.Add(code[..i] + other + code[(i + 1)..], mistyped);
            // Swapping two equal neighbours would leave the code valid, so only differing ones are
            // swapped.
            if (i + 1 < code.Length && code[i] != code[i + 1])
            {
                data.Add(code[..i] + code[i + 1] + code[i] + code[(i + 2)..], mistyped);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BrokenCodes))]
    public void BrokenCodesAreRefusedWithTheirReason(string code, string reason)
    {
        Assert.Null(ShareCode.Decode(code, out var problem));
        Assert.Equal(reason, problem);
    }

    /// <summary>
    /// Goes through all substitutions at each position, the check character included, where the
    /// cases above try one per position.
    /// </summary>
    [Fact]
    public void EveryChangeOfOneCharacterIsCaught()
    {
        var code = ShareCode.Write(sample);
        for (var i = 0; i < code.Length; i++)
        {
            foreach (var other in ShareCode.Alphabet.Where(c => c != code[i]))
            {
                Assert.Null(ShareCode.Decode(code[..i] + other + code[(i + 1)..], out _));
            }
        }
    }

    [Fact]
    public void TheLargestNumberAnyCodeStandsForStillFitsItsCharacters()
    {
        // The last place of the key and of every other pencil: the top of the count of all layouts.
        Pencil[] top = [new(false, 6, 0, 3), .. Enumerable.Repeat(new Pencil(true, 6, 5, 5), Board.MaxPencils - 1)];

        var code = ShareCode.Write(top);

        // The right length shows that the number fits. Decoding then gets as far as the overlap at
        // (5, 3), so length, characters and check were accepted.
        Assert.Equal(ShareCode.Length, code.Length);
        Assert.Null(ShareCode.Decode(code, out var problem));
        Assert.Equal("pencil 2 overlaps pencil 1 at (5, 3)", problem);
    }

    [Fact]
    public void OnlyALevelsLayoutIsEncoded()
    {
        var keyOutOfRow = new Layout([sample[0] with { Row = 2 }], key: 0);
        var oneCell = new Layout([sample[0], new Pencil(false, 1, 0, 0)], key: 0);

        // Contains is used because ArgumentException may add the parameter name to its message.
        Assert.Contains("pencil 1 must be the key pencil, lying horizontally in row 3",
            Assert.Throws<ArgumentException>(() => ShareCode.Encode(keyOutOfRow)).Message);
        Assert.Contains("pencil 2 is 1 cell long, a pencil needs 2 at least",
            Assert.Throws<ArgumentException>(() => ShareCode.Encode(oneCell)).Message);
    }
}
