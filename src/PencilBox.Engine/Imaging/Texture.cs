using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Imaging;

/// <summary>
/// A picture in memory whose pixels are read and written directly, with the origin at the bottom-left corner
/// and y growing upwards. No window is needed: tools build pictures with it and write them as PNG files.
/// </summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;

    /// <summary>RGBA bytes, top row first, as PNG stores them.</summary>
    private readonly byte[] rgba;

    /// <summary>A fully transparent picture.</summary>
    public Texture(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a texture needs a positive size, not {width} x {height}");
        }

        Width = width;
        Height = height;
        rgba = new byte[width * height * BytesPerPixel];
    }

    internal Texture(int width, int height, byte[] rgbaTopRowFirst)
        : this(width, height)
    {
        if (rgbaTopRowFirst.Length != rgba.Length)
        {
            throw new ArgumentException($"{width} x {height} pixels need {rgba.Length} bytes, not {rgbaTopRowFirst.Length}", nameof(rgbaTopRowFirst));
        }

        rgbaTopRowFirst.CopyTo(rgba, 0);
    }

    public int Width { get; }

    public int Height { get; }

    internal ReadOnlySpan<byte> RgbaTopRowFirst => rgba;

    /// <summary>Reads a PNG file.</summary>
    public static Texture LoadPng(string file) => PngCodec.Decode(File.ReadAllBytes(file), file);

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public Color GetPixel(int x, int y)
    {
        var at = Offset(x, y);
        return Color.FromBytes(rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var at = Offset(x, y);
        var (r, g, b, a) = color.ToBytes();
        rgba[at] = r;
        rgba[at + 1] = g;
        rgba[at + 2] = b;
        rgba[at + 3] = a;
    }

    /// <summary>The pixels of a block, row by row from its bottom row, each row from the left.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        RequireBlock(x, y, width, height);
        var result = new Color[width * height];
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                result[i + (j * width)] = GetPixel(x + i, y + j);
            }
        }

        return result;
    }

    /// <summary>Writes a block in the order <see cref="GetPixels"/> reads one.</summary>
    public void SetPixels(int x, int y, int width, int height, IReadOnlyList<Color> colors)
    {
        RequireBlock(x, y, width, height);
        if (colors.Count != width * height)
        {
            throw new ArgumentException($"a {width} x {height} block needs {width * height} colours, not {colors.Count}", nameof(colors));
        }

        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                SetPixel(x + i, y + j, colors[i + (j * width)]);
            }
        }
    }

    public byte[] EncodePng() => PngCodec.Encode(this);

    /// <summary>Writes the picture as a PNG file, creating its folder when needed.</summary>
    public void SavePng(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        File.WriteAllBytes(file, EncodePng());
    }

    public override string ToString() => $"texture {Width} x {Height}";

    private int Offset(int x, int y)
    {
        if (!Contains(x, y))
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"pixel ({x}, {y}) lies outside the {Width} x {Height} texture");
        }

        return (x + ((Height - 1 - y) * Width)) * BytesPerPixel;
    }

    private void RequireBlock(int x, int y, int width, int height)
    {
        if (width < 0 || height < 0 || x < 0 || y < 0 || x + width > Width || y + height > Height)
        {
            throw new ArgumentOutOfRangeException(
                nameof(width), $"the block at ({x}, {y}) of {width} x {height} pixels does not lie inside the {Width} x {Height} texture");
        }
    }
}
