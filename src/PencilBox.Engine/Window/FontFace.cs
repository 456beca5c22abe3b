using Raylib_cs;
using Color = Raylib_cs.Color;
using TrueTypeCheck = PencilBox.Engine.Rendering.TrueTypeCheck;

namespace PencilBox.Engine.Window;

/// <summary>One glyph at one pixel size: where it lies on its page and how it sits on the line.</summary>
internal readonly record struct Glyph(Texture2D Page, Rectangle Source, int OffsetX, int OffsetY, int Advance, bool Found)
{
    public bool HasPicture => Source.Width > 0 && Source.Height > 0;
}

/// <summary>
/// A font file held in memory, its glyphs rasterised at the pixel size they are drawn at when first needed and
/// packed into pages that only grow, so text is sharp at every window size and the font file is read once.
/// The file is checked before the native rasteriser sees it.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    public const int PageSize = 512;

    // A window resized many times leaves glyphs of sizes no longer drawn; past this many pages they are dropped.
    // A screen that needs more pages again soon after gets twice as many, so nothing is rasterised every frame.
    private const int FirstMostPages = 24;
    private const int FramesBeforeTrimmingAgain = 60;
    private const int Padding = 1;

    private readonly byte[] data;
    private readonly Dictionary<(int Codepoint, int Size), Glyph> glyphs = new();
    private readonly List<Texture2D> pages = new();
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private bool overfull;
    private int mostPages = FirstMostPages;
    private int framesSinceTrim = int.MaxValue;

    private FontFace(byte[] data)
    {
        this.data = data;
    }

    /// <summary>Glyphs rasterised so far.</summary>
    public long GlyphsRasterised { get; private set; }

    /// <summary>The face of <paramref name="file"/>, or null with the reason when the file is missing, empty or no usable font.</summary>
    public static FontFace? Open(string file, out string? problem)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = error.Message;
            return null;
        }

        problem = TrueTypeCheck.Problem(bytes);
        if (problem is not null)
        {
            return null;
        }

        var face = new FontFace(bytes);
        if (!face.Rasterises())
        {
            problem = "the rasteriser cannot read it";
            return null;
        }

        return face;
    }

    /// <summary>The glyph of <paramref name="codepoint"/> at <paramref name="pixelSize"/>; rasterised now if it is new.</summary>
    public Glyph Get(int codepoint, int pixelSize)
    {
        if (!glyphs.TryGetValue((codepoint, pixelSize), out var glyph))
        {
            glyph = Rasterise(codepoint, pixelSize);
            glyphs[(codepoint, pixelSize)] = glyph;
        }

        return glyph;
    }

    /// <summary>Drops every glyph once the pages have overflowed; call between frames, never while one is drawn.</summary>
    public void TrimBetweenFrames()
    {
        framesSinceTrim = framesSinceTrim == int.MaxValue ? framesSinceTrim : framesSinceTrim + 1;
        if (!overfull)
        {
            return;
        }

        overfull = false;
        if (framesSinceTrim < FramesBeforeTrimmingAgain)
        {
            mostPages *= 2;
            return;
        }

        Logging.Log.Info($"font pages full ({pages.Count}); glyphs are rasterised again as they are drawn");
        UnloadPages();
        glyphs.Clear();
        framesSinceTrim = 0;
    }

    public void Dispose() => UnloadPages();

    private bool Rasterises()
    {
        int codepoint = 'A';
        GlyphInfo* info;
        fixed (byte* file = data)
        {
            info = Raylib.LoadFontData(file, data.Length, 16, (int*)&codepoint, 1, FontType.Default);
        }

        if (info == null)
        {
            return false;
        }

        Raylib.UnloadFontData(info, 1);
        return true;
    }

    private Glyph Rasterise(int codepoint, int pixelSize)
    {
        GlyphInfo* info;
        fixed (byte* file = data)
        {
            info = Raylib.LoadFontData(file, data.Length, pixelSize, &codepoint, 1, FontType.Default);
        }

        if (info == null)
        {
            return default;
        }

        try
        {
            GlyphsRasterised++;
            var image = info->Image;
            var hasPixels = image.Data != null && image.Width > 0 && image.Height > 0;
            if (!hasPixels && info->AdvanceX <= 0)
            {
                return default;
            }

            var (page, source) = hasPixels && !System.Text.Rune.IsWhiteSpace(new System.Text.Rune(codepoint)) ? Place(image) : (default, default);
            return new Glyph(page, source, info->OffsetX, info->OffsetY, info->AdvanceX > 0 ? info->AdvanceX : image.Width, true);
        }
        finally
        {
            Raylib.UnloadFontData(info, 1);
        }
    }

    // Shelves, left to right and top to bottom; a glyph that does not fit opens a new shelf or a new page.
    private (Texture2D Page, Rectangle Source) Place(Image coverage)
    {
        var width = coverage.Width;
        var height = coverage.Height;
        if (width + (2 * Padding) > PageSize || height + (2 * Padding) > PageSize)
        {
            return (default, default);
        }

        if (pages.Count == 0 || shelfX + width + (2 * Padding) > PageSize)
        {
            shelfX = 0;
            shelfY += shelfHeight;
            shelfHeight = 0;
        }

        if (pages.Count == 0 || shelfY + height + (2 * Padding) > PageSize)
        {
            AddPage();
        }

        var x = shelfX + Padding;
        var y = shelfY + Padding;
        shelfX += width + (2 * Padding);
        shelfHeight = Math.Max(shelfHeight, height + (2 * Padding));

        // White, with the glyph's coverage as alpha.
        var pixels = new byte[width * height * 2];
        var source = (byte*)coverage.Data;
        for (var i = 0; i < width * height; i++)
        {
            pixels[2 * i] = 255;
            pixels[(2 * i) + 1] = source[i];
        }

        var page = pages[^1];
        var rect = new Rectangle(x, y, width, height);
        Raylib.UpdateTextureRec(page, rect, pixels);
        return (page, rect);
    }

    private void AddPage()
    {
        var blank = Raylib.GenImageColor(PageSize, PageSize, new Color(255, 255, 255, 0));
        Raylib.ImageFormat(ref blank, PixelFormat.UncompressedGrayAlpha);
        var page = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        pages.Add(page);
        shelfX = 0;
        shelfY = 0;
        shelfHeight = 0;
        overfull |= pages.Count > mostPages;
    }

    private void UnloadPages()
    {
        foreach (var page in pages)
        {
            Raylib.UnloadTexture(page);
        }

        pages.Clear();
        shelfX = shelfY = shelfHeight = 0;
    }
}
