/*
 * Turns resource paths into sprites, sheets, texts, sounds and shader materials, and passes
 * template instantiation on to its template library. The four cached loaders share one path: look
 * in that kind's dictionary, resolve the path to a file, read and check it, then store the result.
 * Storing comes last, so a load that throws leaves no entry and the next call tries again. A
 * missing or damaged picture yields a placeholder from LoadSprite, whereas a missing sheet, text,
 * sound or shader file throws a ResourceException. Nothing here locks the dictionaries, so
 * concurrent callers would need their own synchronisation.
 */
using System.Text.Json;
using PencilBox.Engine.Content;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Resources;

/// <summary>
/// Loads resources by path below one resources folder ("Textures/bg" is Textures/bg.png), each once, and
/// holds the templates. Paths that would leave the folder are refused.
/// </summary>
public sealed class ResourceLibrary
{
    /// <summary>
    /// Keys are the paths exactly as the caller wrote them, compared by ordinal, so "Textures/bg"
    /// and "textures/bg" get separate entries even where the file system treats them as one file.
    /// </summary>
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteSheet> sheets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Audio.SoundClip> sounds = new(StringComparer.Ordinal);

    public ResourceLibrary(string resourcesDirectory)
    {
        Directory = Path.GetFullPath(resourcesDirectory);
    }

    /// <summary>A library on the game's shipped content folder.</summary>
    public static ResourceLibrary FromContentRoot() => new(ContentRoot.ResourcesDirectory);

    public string Directory { get; }

    public TemplateLibrary Templates { get; } = new();

    /// <summary>
    /// The sprite "X" from X.png, with the nine-slice border of X.sprite.json when that file exists. A picture that
    /// is missing, empty or damaged is logged and replaced by a <see cref="Sprite.Placeholder"/>, so the screen
    /// still starts and shows where the picture is lacking.
    /// </summary>
    public Sprite LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var cached))
        {
            return cached;
        }

        // Resolve is used rather than FindFile because the full file name is needed even when no
        // such file exists: the log line and the placeholder both carry it.
        var png = ResourcePath.Resolve(Directory, path, ".png");
        var sprite = PictureProblem(png) is { } problem
            ? MissingPicture(path, png, problem)
            : PictureSprite(path, png);
        // Placeholders are stored too, so a bad picture is logged once per path, and a file put
        // right later is not picked up by this library.
        sprites[path] = sprite;
        return sprite;
    }

    /// <summary>The pictures of X.png as listed, in order, by X.sheet.json.</summary>
    public SpriteSheet LoadSpriteSheet(string path)
    {
        if (sheets.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var file = RequireFile(path, ".png");
        var descriptionFile = RequireFile(path, ".sheet.json");
        // The size comes from the PNG header alone; it is what the sheet's rectangles are checked
        // against.
        var (width, height) = ReadPngSize(path, file);
        var sheet = new SpriteSheet(path, ReadSheet(path, descriptionFile, file, width, height));
        sheets[path] = sheet;
        return sheet;
    }

    /// <summary>The text of X.json or X.txt.</summary>
    public string LoadText(string path)
    {
        if (texts.TryGetValue(path, out var cached))
        {
            return cached;
        }

        // The order of the extensions decides: when both X.json and X.txt exist, the .json file is
        // read.
        var file = FindFile(path, ".json", ".txt") ?? throw new ResourceException(path, $"no .json or .txt file for it under {Directory}");
        var text = File.ReadAllText(file);
        texts[path] = text;
        return text;
    }

    /// <summary>The sound "X" from X.wav or X.ogg.</summary>
    public Audio.SoundClip LoadSound(string path)
    {
        if (sounds.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var file = FindFile(path, ".wav", ".ogg") ?? throw new ResourceException(path, $"no .wav or .ogg file for it under {Directory}");
        var clip = Audio.SoundClip.FromFile(path, file);
        sounds[path] = clip;
        return clip;
    }

    /// <summary>The first existing file for <paramref name="path"/> with one of the extensions, or null.</summary>
    public string? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            var file = ResourcePath.Resolve(Directory, path, extension);
            if (File.Exists(file))
            {
                return file;
            }
        }

        return null;
    }

    /// <summary>A new material on the fragment shader "X" (X.fs or X.glsl); each call gives its own parameters.</summary>
    public Rendering.ShaderMaterial CreateMaterial(string path) =>
        new(FindFile(path, ".fs", ".glsl") ?? throw new ResourceException(path, $"no .fs or .glsl file for it under {Directory}"));

    public SceneObject Instantiate(string templateName, SceneObject? parent) => Templates.Instantiate(templateName, parent);

    /// <summary>
    /// Covers the whole picture with one rectangle. A malformed .sprite.json still throws a
    /// ResourceException from here, since the placeholder only covers problems with the picture
    /// itself.
    /// </summary>
    private Sprite PictureSprite(string path, string file)
    {
        var (width, height) = ReadPngSize(path, file);
        var border = ReadBorder(path, ResourcePath.Resolve(Directory, path, ".sprite.json"), width, height);
        return new Sprite(path, file, width, height, new PixelRect(0, 0, width, height), border);
    }

    private static Sprite MissingPicture(string path, string file, string problem)
    {
        Logging.Log.Error($"picture \"{path}\" ({file}): {problem}; a placeholder stands in");
        return Sprite.Placeholder(path, file);
    }

    /// <summary>
    /// Null means the picture can be used; otherwise the text completes the log message in
    /// MissingPicture.
    /// </summary>
    private static string? PictureProblem(string file) => File.Exists(file) ? Imaging.PngCheck.Problem(file) : "the file does not exist";

    private string RequireFile(string path, string extension) =>
        FindFile(path, extension) ?? throw new ResourceException(path, $"no {extension} file for it under {Directory}");

    /// <summary>
    /// Rethrows the header reader's complaint as a ResourceException, so callers see the resource
    /// path along with the file.
    /// </summary>
    private static (int Width, int Height) ReadPngSize(string path, string file)
    {
        try
        {
            return PngHeader.ReadSize(file);
        }
        catch (InvalidDataException error)
        {
            throw new ResourceException(path, error.Message);
        }
    }

    private static SpriteBorder ReadBorder(string path, string file, int width, int height)
    {
        // The description is optional: without it the sprite gets the default border.
        if (!File.Exists(file))
        {
            return default;
        }

        using var document = Parse(path, file);
        // TryGetInt32 also turns down fractions such as 1.5 and numbers beyond the int range, so
        // the GetInt32 calls below cannot fail.
        if (!document.RootElement.TryGetProperty("border", out var border) || border.ValueKind != JsonValueKind.Array
            || border.GetArrayLength() != 4 || border.EnumerateArray().Any(e => e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out var v) || v < 0))
        {
            throw new ResourceException(path, $"{file}: \"border\" must be [left, bottom, right, top], four whole numbers of pixels, none negative");
        }

        var values = border.EnumerateArray().Select(e => e.GetInt32()).ToArray();
        // Left plus right is held against the width, bottom plus top against the height. For a 16
        // x 16 picture [8, 8, 8, 8] passes, as 16 is not above 16, while [10, 0, 8, 0] gives 18
        // and is refused.
        if (values[0] + values[2] > width || values[1] + values[3] > height)
        {
            throw new ResourceException(path, $"{file}: the border [{string.Join(", ", values)}] is wider or taller than the {width} x {height} picture");
        }

        return new SpriteBorder(values[0], values[1], values[2], values[3]);
    }

    /// <summary>
    /// Fills the list before returning, because the JSON elements are unusable once the document is
    /// disposed. One bad entry fails the whole sheet.
    /// </summary>
    private static List<Sprite> ReadSheet(string path, string file, string imageFile, int width, int height)
    {
        using var document = Parse(path, file);
        if (!document.RootElement.TryGetProperty("sprites", out var list) || list.ValueKind != JsonValueKind.Array)
        {
            throw new ResourceException(path, $"{file}: needs a \"sprites\" array");
        }

        var result = new List<Sprite>();
        var index = 0;
        foreach (var entry in list.EnumerateArray())
        {
            var where = $"{file}: sprite {index}";
            // An entry without a string "name" is named by its zero-based position, so the third
            // one becomes "2". Names are not checked for duplicates; a lookup by name finds the
            // first.
            var name = entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String
                ? n.GetString()!
                : index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var rect = new PixelRect(ReadInt(path, where, entry, "x"), ReadInt(path, where, entry, "y"), ReadInt(path, where, entry, "w"), ReadInt(path, where, entry, "h"));
            // The Sprite constructor does the bounds check; here its exception is replaced by one
            // naming the sheet file and entry. In a picture 32 wide, x 24 with w 16 reaches 40 and
            // is refused.
            try
            {
                result.Add(new Sprite(name, imageFile, width, height, rect));
            }
            catch (ArgumentOutOfRangeException)
            {
                throw new ResourceException(path, $"{where} (\"{name}\"): the rectangle {rect} does not lie inside the {width} x {height} picture");
            }

            index++;
        }

        return result;
    }

    /// <summary>
    /// Testing for an object first matters: TryGetProperty throws on other kinds of element, such
    /// as a bare number in the array.
    /// </summary>
    private static int ReadInt(string path, string where, JsonElement entry, string property) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw new ResourceException(path, $"{where}: \"{property}\" must be a whole number");

    /// <summary>
    /// The caller owns the returned document and must dispose it.
    /// </summary>
    private static JsonDocument Parse(string path, string file)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(file));
        }
        catch (JsonException error)
        {
            throw new ResourceException(path, $"{file}: line {error.LineNumber + 1}: {error.Message}");
        }
    }
}
