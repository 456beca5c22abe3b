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
            var border = json.RootElement.GetProperty("border").EnumerateArray().Select(e => e.GetInt32()).ToArray();
            Assert.Equal(4, border.Length);
            Assert.True(border.All(b => b > 0), picture.Path);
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
            Assert.Equal(sheet.SpriteNames, sprites.Select(s => s.GetProperty("name").GetString()));
            foreach (var sprite in sprites)
            {
                var (x, y, w, h) = (sprite.GetProperty("x").GetInt32(), sprite.GetProperty("y").GetInt32(),
                    sprite.GetProperty("w").GetInt32(), sprite.GetProperty("h").GetInt32());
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
            Assert.Equal(sound.Seconds, seconds, 3);
            Assert.True(seconds < (sound.Path.EndsWith("victory", StringComparison.Ordinal) ? 2.0 : 1.0), $"{sound.Path} lasts {seconds} s");
            var samples = File.ReadAllBytes(file).AsSpan(44);
            var peak = 0;
            for (var i = 0; i + 1 < samples.Length; i += 2)
            {
                peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(samples[i..])));
            }

            Assert.InRange(peak / 32768.0, 0.1, 0.5);
            Assert.True(rate > 0);
        }
    }

    [Fact]
    public void FigureSkeletonNamesItsSheetPicturesAndWalks()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(content.Resources, FigureAssets.SkeletonPath + ".json")));
        var root = json.RootElement;
        var bones = root.GetProperty("bones").EnumerateArray().Select(b => b.GetProperty("name").GetString()).ToList();
        foreach (var bone in root.GetProperty("bones").EnumerateArray().Skip(1))
        {
            Assert.Contains(bone.GetProperty("parent").GetString(), bones.TakeWhile(b => b != bone.GetProperty("name").GetString()));
        }

        var sheet = ArtManifest.All.OfType<SheetAsset>().Single(s => s.Path == FigureAssets.TexturePath);
        foreach (var slot in root.GetProperty("slots").EnumerateArray())
        {
            Assert.Contains(slot.GetProperty("bone").GetString(), bones);
            Assert.Equal(slot.GetProperty("image").GetString(), sheet.SpriteNames[slot.GetProperty("imageIndex").GetInt32()]);
        }

        var walk = root.GetProperty("animations").EnumerateArray().Single(a => a.GetProperty("name").GetString() == "walk");
        foreach (var track in walk.GetProperty("bones").EnumerateObject())
        {
            Assert.Contains(track.Name, bones);
            var keys = track.Value.EnumerateArray().ToList();
            Assert.Equal(0, keys[0].GetProperty("time").GetDouble());
            Assert.Equal(walk.GetProperty("duration").GetDouble(), keys[^1].GetProperty("time").GetDouble(), 6);
        }
    }

    [Fact]
    public void WritesOnlyTheFilesOfTheManifest()
    {
        var expected = ArtManifest.All.SelectMany(a => a.Files).ToHashSet();
        var written = Directory.EnumerateFiles(content.Resources, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(content.Resources, f).Replace('\\', '/'))
            .ToHashSet();
        Assert.Equal(expected.Order(), written.Order());
        Assert.Equal(ArtManifest.All.Sum(a => a.Files.Count), expected.Count);
    }

    [Fact]
    public void CommittedContentIsWhatTheToolMakes()
    {
        var stale = ArtManifest.All.SelectMany(a => a.Files)
            .Where(file =>
            {
                var committed = Path.Combine(RepositoryFiles.Resources, file);
                return !File.Exists(committed)
                    || !File.ReadAllBytes(committed).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(content.Resources, file)));
            })
            .ToList();
        Assert.True(stale.Count == 0,
            "regenerate with `dotnet run --project tools/PencilBox.Art -c Release -- content --docs docs/art.md`; stale: " + string.Join(", ", stale.Take(10)));
    }
}
