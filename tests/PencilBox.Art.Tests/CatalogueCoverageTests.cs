/*
 * Cross-checks the JSON catalogues in the repository against the paths in the art manifest, so a
 * catalogue entry without a drawn picture fails a test. Each test reads records through Records,
 * turns their members into strings through Text, and looks up the resulting path in the shared
 * Drawn set. No picture file is opened here; only names and index ranges are compared.
 */
using System.Text.Json;
using PencilBox.Art.Manifest;

namespace PencilBox.Art.Tests;

/// <summary>Every picture the shipped catalogues make the game load is one the tool draws.</summary>
public sealed class CatalogueCoverageTests
{
    private static readonly HashSet<string> Drawn = ArtManifest.All.Select(a => a.Path).ToHashSet();

    [Fact]
    public void EveryPencilTemplateHasItsPicture()
    {
        foreach (var prefab in Records("chesses", "Pencil").Select(r => Text(r, "prefab")).Where(p => p.StartsWith("Pencil_", StringComparison.Ordinal)))
        {
            // The prefix is replaced by the folder: a prefab "Pencil_A" needs the picture
            // PencilFolder + "A".
            Assert.Contains(ArtManifest.PencilFolder + prefab["Pencil_".Length..], Drawn);
        }
    }

    [Fact]
    public void EverySubjectHasItsBackgroundButtonTileAndIconSheets()
    {
        var subjects = Records("subjects", "subject").ToList();
        // Subjects and sheets are checked as a full cross product: 3 subjects and 2 distinct pIcon
        // values need 6 sheets.
        var sheets = Records("levels", "Guanka").Select(r => Text(r, "pIcon")).Distinct().ToList();
        foreach (var subject in subjects)
        {
            var folder = ArtManifest.SubjectFolder + Text(subject, "path");
            Assert.Contains(folder + "/bg_1", Drawn);
            Assert.Contains(folder + "/bgIcon", Drawn);
            Assert.Contains(ArtManifest.TileFolder + Text(subject, "image"), Drawn);
            foreach (var sheet in sheets)
            {
                Assert.Contains(folder + "/Levels/" + Text(subject, "path") + sheet, Drawn);
            }
        }
    }

    [Fact]
    public void EveryLevelIconIndexIsOnItsSheet()
    {
        foreach (var level in Records("levels", "Guanka"))
        {
            Assert.InRange(int.Parse(Text(level, "icon"), System.Globalization.CultureInfo.InvariantCulture), 0, ArtManifest.IconsPerSheet - 1);
        }
    }

    /// <summary>The records of a committed catalogue; none while the catalogue has not been written yet.</summary>
    private static IEnumerable<JsonElement> Records(string catalogue, string node)
    {
        var file = Path.Combine(RepositoryFiles.Resources, "Jsons", catalogue + ".json");
        if (!File.Exists(file))
        {
            // With no records the loops have nothing to check, so the tests pass.
            return [];
        }

        using var json = JsonDocument.Parse(File.ReadAllText(file));
        // Elements belong to the document, which is disposed on return; cloning them and building
        // the list first keeps them readable.
        return json.RootElement.GetProperty("root").GetProperty(node).EnumerateArray().Select(e => e.Clone()).ToList();
    }

    private static string Text(JsonElement record, string member)
    {
        var value = record.GetProperty(member);
        // A JSON number comes back as its raw text, so 3 and "3" both give "3".
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
    }
}
