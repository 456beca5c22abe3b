using PencilBox.Engine.Content;
using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Ui;

/// <summary>
/// A text set in its object's rectangle: font from the resources ("Fonts/DroidSansFallback" by default, which
/// holds the Chinese characters, with "Fonts/DejaVuSans" for the Latin letters and digits it lacks), size in
/// canvas units, colour, alignment, "\n" line breaks and wrapping.
/// Texts are not pointer targets unless <see cref="Graphic.RaycastTarget"/> is set. A text bound to a key of the
/// string tables (<see cref="SetKey"/>) shows it in the language in use and follows a change of language.
/// </summary>
public sealed class Text : Graphic
{
    public const string DefaultFont = "Fonts/DroidSansFallback";
    public const string DefaultFallbackFont = "Fonts/DejaVuSans";

    private string fontPath = DefaultFont;
    private string fallbackFontPath = DefaultFallbackFont;
    private string? fontFile;
    private string? fallbackFontFile;

    public Text()
    {
        RaycastTarget = false;
    }

    private string content = "";
    private string? key;
    private object?[] keyArgs = [];
    private int keyVersion = -1;

    /// <summary>What the text shows; setting it unbinds the text from its key.</summary>
    public string Content
    {
        get
        {
            if (key is not null && keyVersion != Strings.Version)
            {
                content = Strings.Format(key, keyArgs);
                keyVersion = Strings.Version;
            }

            return content;
        }

        set
        {
            content = value;
            key = null;
        }
    }

    /// <summary>The string-table key the text shows, or null for a text set directly.</summary>
    public string? Key => key;

    /// <summary>Shows the text of <paramref name="textKey"/> with <paramref name="args"/>, now and after every change of language.</summary>
    public void SetKey(string textKey, params object?[] args)
    {
        key = textKey;
        keyArgs = args;
        keyVersion = -1;
    }

    /// <summary>Height of a line of type in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public TextAlign Align { get; set; } = TextAlign.Left;

    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Top;

    /// <summary>Breaks lines wider than the rectangle; when false only "\n" breaks.</summary>
    public bool Wrap { get; set; } = true;

    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Resource path of the font, without extension (.ttf or .otf).</summary>
    public string FontPath
    {
        get => fontPath;
        set
        {
            fontPath = value;
            fontFile = null;
        }
    }

    /// <summary>Resource path of the font for characters the first font lacks.</summary>
    public string FallbackFontPath
    {
        get => fallbackFontPath;
        set
        {
            fallbackFontPath = value;
            fallbackFontFile = null;
        }
    }

    public override void Draw(IRenderer renderer)
    {
        if (Content.Length == 0)
        {
            return;
        }

        var style = new TextStyle(FontFile(), FallbackFontFile(), FontSize * Owner.Transform.WorldScale.Y, Align, VerticalAlign, Wrap, LineSpacing);
        renderer.DrawText(Content, Owner.Transform.WorldBounds, style, EffectiveColor);
    }

    // An empty file name lets the window fall back to its built-in font (a scene-less test or missing content).
    private string FontFile() => fontFile ??= Find(fontPath);

    private string FallbackFontFile() => fallbackFontFile ??= Find(fallbackFontPath);

    private string Find(string path) => Scene?.Resources.FindFile(path, ".ttf", ".otf") ?? "";
}
