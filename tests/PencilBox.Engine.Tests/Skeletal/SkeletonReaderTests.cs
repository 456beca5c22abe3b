/*
 * Tests SkeletonReader on JSON text: faults must be reported with their place, and valid input
 * must give the expected bones, slots and animations. Parse gets the text directly, so the
 * resource path serves as a label in errors and no file has to exist there. Valid input comes from
 * SkeletonFixture and from the example in the format document, which keeps that document in step
 * with the reader.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Skeletal;

namespace PencilBox.Engine.Tests.Skeletal;

public class SkeletonReaderTests
{
    /// <summary>
    /// This constant hides System.IO.Path inside the class, which is why that type is written out
    /// in full below.
    /// </summary>
    private const string Path = "Animations/test_ske";

    /// <summary>
    /// Each case breaks one rule, and the expected text is a part of the message that names the
    /// innermost place. Notable rules: a parent is listed before its children, key times strictly
    /// rise and stay within the duration, and a slot gives both sizes or neither. A playCount of -1
    /// is refused in a file, although Armature.Play accepts it as "use the file's count". The last
    /// case is broken JSON, where the line number is the place.
    /// </summary>
    [Theory]
    [InlineData("""{"armatures":[]}""", "the file: \"armatures\" must not be empty")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b","rotaton":5}]}]}""", "armature \"a\", bone \"b\": unknown property \"rotaton\"")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"leg","parent":"hip"},{"name":"hip"}]}]}""", "bone \"leg\": parent \"hip\" is not a bone listed before it")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"},{"name":"b"}]}]}""", "bone \"b\": the name is used by an earlier bone")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b","x":"left"}]}]}""", "bone \"b\": \"x\" must be a number")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"slots":[{"name":"s","bone":"c","image":"i"}]}]}""", "slot \"s\": bone \"c\" does not exist")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"slots":[{"name":"s","bone":"b","image":"i","width":3}]}]}""", "slot \"s\": give both \"width\" and \"height\"")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"animations":[{"name":"walk"}]}]}""", "animation \"walk\": \"duration\" must be given")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"animations":[{"name":"walk","duration":1,"playCount":-1}]}]}""", "animation \"walk\": \"playCount\" must be a whole number")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"animations":[{"name":"walk","duration":1,"bones":{"x":{}}}]}]}""", "animation \"walk\", bone \"x\": no bone of that name")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"animations":[{"name":"walk","duration":1,"bones":{"b":{"rotation":[{"time":0.5,"value":1},{"time":0.5,"value":2}]}}}]}]}""", "bone \"b\", rotation[1]: \"time\" 0.5 must come after the previous key's 0.5")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"animations":[{"name":"walk","duration":1,"bones":{"b":{"position":[{"time":2}]}}}]}]}""", "bone \"b\", position[0]: \"time\" must be given, from 0 to the duration 1")]
    [InlineData("""{"armatures":[{"name":"a","bones":[{"name":"b"}],"animations":[{"name":"walk","duration":1,"bones":{"b":{"rotation":[{"time":0}]}}}]}]}""", "rotation[0]: \"value\" must be given, in degrees")]
    [InlineData("""{"version":2,"armatures":[]}""", "the file: \"version\" must be 1")]
    [InlineData("{\"armatures\":\n[ {\"name\": } ]}", "line 2")]
    public void FaultsNameTheFileAndThePlace(string json, string expected)
    {
        var error = Assert.Throws<ResourceException>(() => SkeletonReader.Parse(Path, json));
        // The path is also checked as a property, so callers need not pick it out of the message.
        Assert.Equal(Path, error.ResourcePath);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ReadsTheFixtureWithDefaults()
    {
        using var fixture = new SkeletonFixture();
        var data = SkeletonReader.Parse(Path, fixture.Json);
        var stick = Assert.Single(data.Armatures);
        Assert.Equal(["root", "body", "arm", "hand"], stick.Bones.Select(b => b.Name));
        // Parents are indexes into the bone list, with -1 for a root. As parents come first, one
        // forward pass can place the bones.
        Assert.Equal([-1, 0, 1, 2], stick.Bones.Select(b => b.Parent));
        Assert.Equal(System.Numerics.Vector2.One, stick.Bones[0].Scale);
        // A null size means the slot takes the size of its picture.
        Assert.Null(stick.Slots[1].Size);
        Assert.Equal((2, 0), (stick.FindAnimation("wave")!.PlayCount, stick.FindAnimation("walk")!.PlayCount));
        // A time between keys gives a blended angle: 45 degrees at 0.25 s, on the way to the 90
        // that ArmatureTests sees at 0.5 s.
        Assert.Equal(45f, stick.FindAnimation("wave")!.Timelines[0].RotationAt(0.25f), 3);
    }

    [Fact]
    public void TheExampleOfTheFormatDocumentReadsAndWalks()
    {
        var document = File.ReadAllText(System.IO.Path.Combine(RepositoryRoot(), "docs", "skeleton-format.md"));
        // Takes the first json block of the document, so a block added above the example would be
        // tested instead. The start skips the opening fence; otherwise the search for the closing
        // one would find the opening one again.
        var start = document.IndexOf("```json", StringComparison.Ordinal) + "```json".Length;
        var json = document[start..document.IndexOf("```", start, StringComparison.Ordinal)];
        var bingdu = SkeletonReader.Parse(Path, json).FindArmature("bingdu")!;
        Assert.Equal(0, bingdu.FindAnimation("walk")!.PlayCount);
        Assert.Equal(["legL", "legR", "body"], bingdu.Slots.Select(s => s.Name));
    }

    /// <summary>
    /// Climbs from the test output folder to the folder holding the solution file, so the tests
    /// must run from a build inside the repository. It throws when it reaches the drive root
    /// without finding one.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "PencilBox.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("no PencilBox.sln above " + AppContext.BaseDirectory);
    }
}
