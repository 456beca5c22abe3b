using PencilBox.Engine.Content;

namespace PencilBox.Engine.Resources;

/// <summary>The pictures of one sheet in their fixed order, addressed by position or by name.</summary>
public sealed class SpriteSheet
{
    private readonly IReadOnlyList<Sprite> sprites;

    public SpriteSheet(string path, IReadOnlyList<Sprite> sprites)
    {
        Path = path;
        this.sprites = sprites;
    }

    /// <summary>The resource path the sheet was loaded from.</summary>
    public string Path { get; }

    public IReadOnlyList<Sprite> Sprites => sprites;

    public int Count => sprites.Count;

    public Sprite this[int index] => index >= 0 && index < sprites.Count
        ? sprites[index]
        : throw new ResourceException(Path, $"the sheet has {sprites.Count} pictures, there is no picture {index}");

    /// <summary>The first picture named <paramref name="name"/>.</summary>
    public Sprite this[string name] => sprites.FirstOrDefault(s => s.Name == name)
        ?? throw new ResourceException(Path, $"the sheet has no picture named \"{name}\"");
}
