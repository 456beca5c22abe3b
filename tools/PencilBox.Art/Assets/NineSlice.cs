namespace PencilBox.Art.Assets;

/// <summary>Nine-slice borders in pixels, in the order the sprite file stores them.</summary>
public sealed record NineSlice(int Left, int Bottom, int Right, int Top)
{
    public static NineSlice All(int border) => new(border, border, border, border);

    public string ToJson() => $"{{\"border\":[{Left},{Bottom},{Right},{Top}]}}";
}
