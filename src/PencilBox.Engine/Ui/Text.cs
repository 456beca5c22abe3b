using PencilBox.Engine.Content;
using PencilBox.Engine.Objects;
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

    /// <summary>
    /// The colour a button's look puts in place of the text's own colour and tint (its disabled look), keeping the
    /// text's alpha; null for the text's own.
    /// </summary>
    public Color? StateColor { get; set; }

    private Color Ink => StateColor is { } state ? state.WithAlpha(Color.A) : EffectiveColor;

    /// <summary>Height of a line of type in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public TextAlign Align { get; set; } = TextAlign.Left;

    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Top;

    /// <summary>Breaks lines wider than the rectangle; when false only "\n" breaks.</summary>
    public bool Wrap { get; set; } = true;

    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>
    /// Goes on from the one-line text drawn just before it, at its own size and colour: the two are set together as
    /// that text's alignment asks (a count beside its label, centred as one).
    /// </summary>
    public bool FollowsPrevious { get; set; }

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

    /// <summary>Lines after the first are drawn this much larger (a caption over its number); 1 draws every line alike.</summary>
    public float LaterLinesScale { get; set; } = 1f;

    /// <summary>The first line's opacity beside the others' when <see cref="LaterLinesScale"/> sets the lines apart.</summary>
    public float FirstLineAlpha { get; set; } = 1f;

    public override void Draw(IRenderer renderer)
    {
        var content = Content;
        if (content.Length == 0)
        {
            return;
        }

        var size = FontSize * Owner.Transform.WorldScale.Y;
        var style = new TextStyle(FontFile(), FallbackFontFile(), size, Align, VerticalAlign, Wrap, LineSpacing, FollowsPrevious);
        var bounds = Owner.Transform.WorldBounds;
        var cut = content.IndexOf('\n', StringComparison.Ordinal);
        if (LaterLinesScale == 1f || cut < 0)
        {
            renderer.DrawText(content, bounds, style, Ink);
            return;
        }

        // The two parts as one block, placed in the rectangle as the vertical alignment asks.
        var rest = content[(cut + 1)..];
        var firstHeight = size * LineSpacing;
        var restHeight = size * LaterLinesScale * LineSpacing * (rest.Count(c => c == '\n') + 1);
        var total = firstHeight + restHeight;
        var top = VerticalAlign switch
        {
            TextVerticalAlign.Top => bounds.Y + bounds.Height,
            TextVerticalAlign.Bottom => bounds.Y + total,
            _ => bounds.Y + ((bounds.Height + total) / 2f),
        };
        var part = style with { VerticalAlign = TextVerticalAlign.Middle };
        var colour = Ink;
        renderer.DrawText(content[..cut], new Rect(bounds.X, top - firstHeight, bounds.Width, firstHeight), part, colour.WithAlpha(colour.A * FirstLineAlpha));
        renderer.DrawText(rest, new Rect(bounds.X, top - total, bounds.Width, restHeight), part with { Size = size * LaterLinesScale }, colour);
    }

    // An empty file name lets the window fall back to its built-in font (a scene-less test or missing content).
    private string FontFile() => fontFile ??= Find(fontPath);

    private string FallbackFontFile() => fallbackFontFile ??= Find(fallbackFontPath);

    private string Find(string path) => Scene?.Resources.FindFile(path, ".ttf", ".otf") ?? "";
}
