using PencilBox.Art.Assets;

namespace PencilBox.Art;

/// <summary>Writes every resource of a list below a content folder's Resources/.</summary>
public static class ArtGenerator
{
    public static void Generate(string contentDirectory, IReadOnlyList<ArtAsset> assets)
    {
        var resources = Path.Combine(contentDirectory, "Resources");
        Parallel.ForEach(assets, asset => asset.Write(resources));
    }
}
