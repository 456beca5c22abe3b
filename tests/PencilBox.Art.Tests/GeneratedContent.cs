using PencilBox.Art.Manifest;

namespace PencilBox.Art.Tests;

/// <summary>Runs the tool once into a temporary content folder shared by the tests of a class.</summary>
public sealed class GeneratedContent : IDisposable
{
    public GeneratedContent()
    {
        Directory = Path.Combine(Path.GetTempPath(), "pencilbox-art-" + Guid.NewGuid().ToString("N"));
        ArtGenerator.Generate(Directory, ArtManifest.All);
    }

    public string Directory { get; }

    public string Resources => Path.Combine(Directory, "Resources");

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
