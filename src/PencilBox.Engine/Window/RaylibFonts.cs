using System.Text;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// Font atlases holding only the characters drawn so far: a text with a character the atlas lacks rebuilds it
/// with that character added. A CJK font holds tens of thousands of glyphs; a game draws a few hundred.
/// </summary>
internal sealed class RaylibFonts : IDisposable
{
    /// <summary>Glyph height in the atlas; large enough to stay sharp when scaled down.</summary>
    public const int BaseSize = 64;

    private readonly Dictionary<string, Atlas> atlases = new(StringComparer.Ordinal);
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);

    /// <summary>Notes the characters of <paramref name="text"/>; the atlas is rebuilt at the next <see cref="Get"/> if any is new.</summary>
    public void Require(string fontFile, string text)
    {
        if (!atlases.TryGetValue(fontFile, out var atlas))
        {
            if (!IsUsable(fontFile))
            {
                return;
            }

            atlas = new Atlas();
            for (var c = 32; c < 127; c++)
            {
                atlas.Codepoints.Add(c);
            }

            atlases[fontFile] = atlas;
            atlas.Stale = true;
        }

        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && atlas.Codepoints.Add(rune.Value))
            {
                atlas.Stale = true;
            }
        }
    }

    /// <summary>The font with every character required so far; raylib's built-in font when the file is missing.</summary>
    public Font Get(string fontFile)
    {
        if (!atlases.TryGetValue(fontFile, out var atlas))
        {
            return Raylib.GetFontDefault();
        }

        if (atlas.Stale)
        {
            if (atlas.Font is { } old)
            {
                Raylib.UnloadFont(old);
            }

            var codepoints = atlas.Codepoints.ToArray();
            var font = Raylib.LoadFontEx(fontFile, BaseSize, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            atlas.Font = font;
            atlas.Stale = false;
        }

        return atlas.Font!.Value;
    }

    /// <summary>True when the atlas holds a drawable glyph for <paramref name="rune"/>; a font without it keeps an empty entry.</summary>
    public static bool Has(Font font, Rune rune)
    {
        var glyph = Raylib.GetGlyphInfo(font, rune.Value);
        return glyph.Value == rune.Value && (glyph.AdvanceX > 0 || glyph.Image.Width > 0);
    }

    /// <summary>How far the pen moves after <paramref name="rune"/> at <paramref name="size"/> pixels.</summary>
    public static float Advance(Font font, Rune rune, float size)
    {
        var glyph = Raylib.GetGlyphInfo(font, rune.Value);
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Width;
        return advance * size / font.BaseSize;
    }

    private bool IsUsable(string fontFile)
    {
        if (missing.Contains(fontFile))
        {
            return false;
        }

        if (fontFile.Length > 0 && File.Exists(fontFile))
        {
            return true;
        }

        missing.Add(fontFile);
        if (fontFile.Length > 0)
        {
            Logging.Log.Warning($"font {fontFile} is missing; texts fall back to the built-in font");
        }

        return false;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values)
        {
            if (atlas.Font is { } font)
            {
                Raylib.UnloadFont(font);
            }
        }

        atlases.Clear();
    }

    private sealed class Atlas
    {
        public HashSet<int> Codepoints { get; } = new();

        public Font? Font { get; set; }

        public bool Stale { get; set; }
    }
}
