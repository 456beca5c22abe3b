using System.Text;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// The font faces by file, each opened once; a file that is missing or no usable font is logged once and its
/// texts fall back to raylib's built-in font.
/// </summary>
internal sealed class RaylibFonts : IDisposable
{
    private readonly Dictionary<string, FontFace?> faces = new(StringComparer.Ordinal);

    /// <summary>Font files read so far (each at most once).</summary>
    public long FilesRead { get; private set; }

    /// <summary>Glyphs rasterised so far, over every face.</summary>
    public long GlyphsRasterised => faces.Values.Sum(f => f?.GlyphsRasterised ?? 0);

    /// <summary>The face of <paramref name="fontFile"/>, or null when there is none to use.</summary>
    public FontFace? Face(string fontFile)
    {
        if (faces.TryGetValue(fontFile, out var face))
        {
            return face;
        }

        string? problem = "the file does not exist";
        if (fontFile.Length > 0 && File.Exists(fontFile))
        {
            FilesRead++;
            face = FontFace.Open(fontFile, out problem);
        }

        if (face is null && fontFile.Length > 0)
        {
            Logging.Log.Error($"cannot use the font {fontFile}: {problem}; its texts fall back to the built-in font");
        }

        faces[fontFile] = face;
        return face;
    }

    /// <summary>Between frames: faces whose pages overflowed start again.</summary>
    public void TrimBetweenFrames()
    {
        foreach (var face in faces.Values)
        {
            face?.TrimBetweenFrames();
        }
    }

    /// <summary>How far the pen moves after <paramref name="rune"/> at <paramref name="size"/> pixels in raylib's built-in font.</summary>
    public static float BuiltInAdvance(Rune rune, float size)
    {
        var font = Raylib.GetFontDefault();
        var glyph = Raylib.GetGlyphInfo(font, rune.Value);
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Width;
        return (advance + 1) * size / font.BaseSize;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
        {
            face?.Dispose();
        }

        faces.Clear();
    }
}
