/*
 * Writes the string a callback returns to a .json file, exactly as returned, with no check that it
 * is valid JSON. The target folder is created before the callback runs.
 */
namespace PencilBox.Art.Assets;

/// <summary>A JSON text resource made by code (the figure's skeleton).</summary>
public sealed class TextAsset : ArtAsset
{
    private readonly Func<string> text;

    public TextAsset(string path, string purpose, Func<string> text)
        : base(path, purpose)
    {
        this.text = text;
    }

    public override IReadOnlyList<string> Files => [Path + ".json"];

    public override string SizeText => "JSON";

    public override void Write(string resourcesDirectory) =>
        File.WriteAllText(FileOf(resourcesDirectory, Path + ".json"), text());
}
