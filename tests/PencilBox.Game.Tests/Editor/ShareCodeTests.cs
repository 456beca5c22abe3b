/*
 * Checks that a share code gives back the layout it was made from and that a damaged code is
 * refused. Layouts are compared by their map text after a round trip, over the shipped levels and
 * over random legal boards. The refusal tests start from the code of one small sample and break it
 * by length, by character, by overlapping pencils and by typing slips.
 */
using PencilBox.Game.Editor;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Editor;

public class ShareCodeTests
{
    // Key at (1, 3), a vertical 3 at (3, 5), a horizontal 2 at (0, 0).
    private static readonly BoardLayout sample = new([
        new PlacedPencil(false, 2, 1, 3),
        new PlacedPencil(true, 3, 3, 5),
        new PlacedPencil(false, 2, 0, 0),
    ]);

    [Fact]
    public void EveryShippedLevelRoundTrips()
    {
        var builder = new LevelBuilder();
        foreach (var id in builder.LevelCatalogue.GetKeys())
        {
            var map = MapHelper.MapOf(builder.CreateGame(id));
            var layout = BoardLayout.FromMap(map, out var problem);
            Assert.True(layout is not null, $"level {id}: {problem}");

            var code = ShareCode.Encode(layout);

            Assert.Equal(ShareCode.Length, code.Length);
            Assert.All(code, c => Assert.Contains(c, ShareCode.Alphabet));
            Assert.Equal(map, ShareCode.Decode(code, out _)?.ToMap());
        }
    }

    [Fact]
    public void RandomLegalLayoutsRoundTripAndGetCodesOfTheirOwn()
    {
        var codes = new Dictionary<string, string>();
        foreach (var layout in RandomLayouts.Make(seed: 1, count: 3000))
        {
            var map = layout.ToMap();
            var code = ShareCode.Encode(layout);

            // A refused code puts its reason in place of the map, so the failed assertion shows
            // why.
            Assert.Equal(map, ShareCode.Decode(code, out var problem)?.ToMap() ?? problem);
            // A code seen for the first time falls back to the map itself and passes. The same
            // layout may come up twice, but two different maps under one code fail.
            Assert.Equal(map, codes.GetValueOrDefault(code, map));
            codes[code] = map;
        }

        // Makes sure the random run reached a full board: one letter per pencil, plus '0' for the
        // empty cells.
        Assert.Contains(codes.Values, map => map.Distinct().Count() == BoardLayout.MaxPencils + 1);
    }

    [Fact]
    public void ACodeIsReadWhateverItsCaseAndTheBlanksAroundIt()
    {
        var code = ShareCode.Encode(sample);

        Assert.Equal(sample.ToMap(), ShareCode.Decode($"  {code.ToLowerInvariant()}\n", out _)?.ToMap());
    }

    public static TheoryData<string, string> BrokenCodes()
    {
        // Positions in the reasons count from 1, so replacing code[5] is reported at position 6.
        // The overlap cases use Write with illegal layouts, so that the refusal comes from the
        // pencils and not from the characters: 'b' fills (3, 5) to (3, 3), and 'd' starts at (3,
        // 3).
        var code = ShareCode.Encode(sample);
        var data = new TheoryData<string, string>
        {
            { code[..^1], "a code has 23 characters, this one has 22" },
            { code + "A", "a code has 23 characters, this one has 24" },
            { "", "a code has 23 characters, this one has 0" },
            { "0" + code[1..], "character '0' at position 1 is not a code character" },
            { code[..5] + "O" + code[6..], "character 'O' at position 6 is not a code character" },
            { code[..^1] + "l", "character 'l' at position 23 is not a code character" },
            { code[..9] + "-" + code[10..], "character '-' at position 10 is not a code character" },
            {
                ShareCode.Write(new BoardLayout([.. sample.Pencils, new PlacedPencil(true, 2, 3, 3)])),
                "pencils 'b' and 'd' overlap at (3, 3)"
            },
            {
                ShareCode.Write(new BoardLayout([sample.Pencils[0], new PlacedPencil(false, 3, 0, 3)])),
                "pencils 'a' and 'b' overlap at (1, 3)"
            },
        };
        const string mistyped = "the check character does not match: a character is mistyped";
        for (var i = 0; i < code.Length; i++)
        {
            // Moves 1 + i places on in the alphabet, wrapping at its end, so the size of the slip
            // differs from one position to the next.
            var other = ShareCode.Alphabet[(ShareCode.Alphabet.IndexOf(code[i]) + 1 + i) % ShareCode.Alphabet.Length];
            data.Add(code[..i] + other + code[(i + 1)..], mistyped);
            // Swapping two equal neighbours would leave the code unchanged, and it would rightly
            // be read.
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

    [Fact]
    public void EveryChangeOfOneCharacterIsCaught()
    {
        var code = ShareCode.Encode(sample);
        for (var i = 0; i < code.Length; i++)
        {
            // Tries the whole alphabet at each position, where the cases above try one
            // replacement; the original character is left out because it gives the valid code.
            foreach (var other in ShareCode.Alphabet.Where(c => c != code[i]))
            {
                Assert.Null(ShareCode.Decode(code[..i] + other + code[(i + 1)..], out _));
            }
        }
    }
}
