/*
 * Inspects the files that one generator run wrote into a temporary folder, and compares them with
 * the manifest and with the content in the repository. The GeneratedContent fixture makes that
 * folder once for the class and deletes it afterwards; the tests share it and only read from it.
 * Picture and sound headers are decoded by ResourceFiles, and the JSON files beside them are
 * parsed directly. A mistake in the generator therefore shows up as a mismatch between the file
 * and its manifest entry.
 */
using System.Text.Json;
using PencilBox.Art.Assets;
using PencilBox.Art.Manifest;

namespace PencilBox.Art.Tests;

/// <summary>The tool, run into an empty folder, writes every resource of the manifest in the promised shape.</summary>
public sealed class GeneratedResourcesTests(GeneratedContent content) : IClassFixture<GeneratedContent>
{
    [Fact]
    public void EveryPictureHasItsDeclaredSize()
    {
        // Mismatches are collected so that one failure lists all of the wrong pictures.
        var wrong = new List<string>();
        foreach (var picture in ArtManifest.All.OfType<PictureAsset>())
        {
            var size = ResourceFiles.PngSize(Path.Combine(content.Resources, picture.Path + ".png"));
            if (size != (picture.Width, picture.Height))
            {
                wrong.Add($"{picture.Path}: {size.Width} × {size.Height}, expected {picture.Width} × {picture.Height}");
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void NineSliceBordersLeaveAMiddleToStretch()
    {
        foreach (var picture in ArtManifest.All.OfType<PictureAsset>().Where(p => p.Border is not null))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(content.Resources, picture.Path + ".sprite.json")));
            // The order is left, bottom, right, top, as the sums below rely on.
            var border = json.RootElement.GetProperty("border").EnumerateArray().Select(e => e.GetInt32()).ToArray();
            Assert.Equal(4, border.Length);
            Assert.True(border.All(b => b > 0), picture.Path);
            // The width needs at least one free pixel column between the borders, while the height
            // may be used up completely: for a 40 × 40 picture, 20 + 20 passes vertically but
            // fails horizontally.
            Assert.True(border[0] + border[2] < picture.Width, $"{picture.Path}: left + right borders fill the width");
            Assert.True(border[1] + border[3] <= picture.Height, $"{picture.Path}: bottom + top borders exceed the height");
        }
    }

    [Fact]
    public void SheetsListTheirSpritesInOrderInsideThePicture()
    {
        foreach (var sheet in ArtManifest.All.OfType<SheetAsset>())
        {
            var (width, height) = ResourceFiles.PngSize(Path.Combine(content.Resources, sheet.Path + ".png"));
            Assert.Equal((sheet.Width, sheet.Height), (width, height));
            using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(content.Resources, sheet.Path + ".sheet.json")));
            var sprites = json.RootElement.GetProperty("sprites").EnumerateArray().ToList();
            // The comparison is by position, so the same names in another order fail.
            Assert.Equal(sheet.SpriteNames, sprites.Select(s => s.GetProperty("name").GetString()));
            foreach (var sprite in sprites)
            {
                var (x, y, w, h) = (sprite.GetProperty("x").GetInt32(), sprite.GetProperty("y").GetInt32(),
                    sprite.GetProperty("w").GetInt32(), sprite.GetProperty("h").GetInt32());
                // The right and bottom edges are exclusive: in a picture 100 wide, x = 60 with w =
                // 40 just fits.
                Assert.True(x >= 0 && y >= 0 && w > 0 && h > 0 && x + w <= width && y + h <= height, $"{sheet.Path}: sprite outside the picture");
            }
        }
    }

    [Fact]
    public void SoundsAreShortQuietMonoPcm()
    {
        foreach (var sound in ArtManifest.All.OfType<SoundAsset>())
        {
            var file = Path.Combine(content.Resources, sound.Path + ".wav");
            var (channels, bits, rate, seconds) = ResourceFiles.Wav(file);
            Assert.Equal((1, 16), (channels, bits));
            // Lengths are compared to three decimals, since a whole number of samples may not hit
            // the declared time exactly.
            Assert.Equal(sound.Seconds, seconds, 3);
            Assert.True(seconds < (sound.Path.EndsWith("victory", StringComparison.Ordinal) ? 2.0 : 1.0), $"{sound.Path} lasts {seconds} s");
            // ResourceFiles.Wav has already established that the header takes 44 bytes and that
            // samples fill the rest.
            var samples = File.ReadAllBytes(file).AsSpan(44);
            var peak = 0;
            for (var i = 0; i + 1 < samples.Length; i += 2)
            {
                // Widening to int comes first because Math.Abs on the short -32768 would overflow
                // and throw.
                peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(samples[i..])));
            }

            // As a share of full scale, the loudest sample must lie between about 3277 and 16384:
            // audible, but at most half.
            Assert.InRange(peak / 32768.0, 0.1, 0.5);
            Assert.True(rate > 0);
        }
    }

    [Fact]
    public void FigureSkeletonNamesItsSheetPicturesAndWalks()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(content.Resources, FigureAssets.SkeletonPath + ".json")));
        var armature = json.RootElement.GetProperty("armatures").EnumerateArray().Single();
        Assert.Equal("bingdu", armature.GetProperty("name").GetString());
        // Filled while reading, so a parent is found only if it stands before its child; a
        // skeleton that lists a child first fails.
        var bones = new List<string>();
        foreach (var bone in armature.GetProperty("bones").EnumerateArray())
        {
            if (bone.TryGetProperty("parent", out var parent))
            {
                Assert.Contains(parent.GetString(), bones);
            }

            bones.Add(bone.GetProperty("name").GetString()!);
        }

        var sheet = ArtManifest.All.OfType<SheetAsset>().Single(s => s.Path == FigureAssets.TexturePath);
        foreach (var slot in armature.GetProperty("slots").EnumerateArray())
        {
            // A slot ties a bone to a picture, and both ends must exist: the bone in this
            // skeleton, the image among the sprites of the figure's sheet.
            Assert.Contains(slot.GetProperty("bone").GetString(), bones);
            Assert.Contains(slot.GetProperty("image").GetString(), sheet.SpriteNames);
        }

        var walk = armature.GetProperty("animations").EnumerateArray().Single(a => a.GetProperty("name").GetString() == "walk");
        var duration = walk.GetProperty("duration").GetDouble();
        foreach (var track in walk.GetProperty("bones").EnumerateObject())
        {
            Assert.Contains(track.Name, bones);
            foreach (var timeline in track.Value.EnumerateObject())
            {
                // Each timeline must span the whole walk and end on the values it began with,
                // otherwise the figure would jump when the animation repeats. A track that starts
                // at 10 must have 10 again in its key at the full duration.
                var keys = timeline.Value.EnumerateArray().ToList();
                Assert.Equal(0, keys[0].GetProperty("time").GetDouble());
                Assert.Equal(duration, keys[^1].GetProperty("time").GetDouble(), 6);
                foreach (var value in keys[0].EnumerateObject().Where(p => p.Name != "time"))
                {
                    Assert.Equal(value.Value.GetDouble(), keys[^1].GetProperty(value.Name).GetDouble());
                }
            }
        }
    }

    [Fact]
    public void WritesOnlyTheFilesOfTheManifest()
    {
        var expected = ArtManifest.All.SelectMany(a => a.Files).ToHashSet();
        var written = Directory.EnumerateFiles(content.Resources, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(content.Resources, f).Replace('\\', '/'))
            .ToHashSet();
        // Sets have no defined order, so both are sorted before they are compared; a missing file
        // and an extra one both fail.
        Assert.Equal(expected.Order(), written.Order());
        // The set drops duplicates, so equal counts prove that no two assets claim the same file.
        Assert.Equal(ArtManifest.All.Sum(a => a.Files.Count), expected.Count);
    }

    [Fact]
    public void CommittedContentIsWhatTheToolMakes()
    {
        var stale = ArtManifest.All.SelectMany(a => a.Files)
            .Where(file =>
            {
                var committed = Path.Combine(RepositoryFiles.Resources, file);
                // The comparison is byte for byte, so the generator has to give identical output
                // on every run; a file absent from the repository counts as stale without being
                // read.
                return !File.Exists(committed)
                    || !File.ReadAllBytes(committed).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(content.Resources, file)));
            })
            .ToList();
        // At most ten names are shown, to keep the message readable.
        Assert.True(stale.Count == 0,
            "regenerate with `dotnet run --project tools/PencilBox.Art -c Release -- content --docs docs/art.md`; stale: " + string.Join(", ", stale.Take(10)));
    }
}
