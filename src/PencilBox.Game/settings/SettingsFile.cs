/*
 * Moves the settings between a SettingsData record and a small JSON file in the data folder. Load
 * reads the text and gives it to Parse, which checks each known member and throws FormatException
 * on a bad one. Load answers such content by setting the file aside, and answers a failed read by
 * leaving it in place; both end in the defaults. Save turns the record into text with Write and,
 * unlike Load, lets disk errors reach its caller.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;

namespace PencilBox.Game.Settings;

/// <summary>
/// Reads and writes the settings as plain JSON: nothing in them is worth protecting. A file that cannot be read
/// is set aside, like a damaged save, and the defaults are used; a write replaces the file whole or not at all.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "SettingsData.json";

    public static SettingsData Load(string folder)
    {
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file))
        {
            return SettingsData.Default;
        }

        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            // The content itself is bad, so the file is moved away before a later save can
            // overwrite it. One bad member costs the whole file: a volume of 1.5 also loses the
            // saved language.
            var aside = SetAside(file);
            Log.Warning($"{FileName}: {e.Message}; " + (aside is null ? "it could not be moved aside" : $"kept as \"{Path.GetFileName(aside)}\"") + ", using the default settings");
            return SettingsData.Default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed read says nothing about the content, so the file is not set aside.
            Log.Warning($"{FileName} cannot be read: {e.Message}; using the default settings");
            return SettingsData.Default;
        }
    }

    public static void Save(string folder, SettingsData settings)
    {
        // The false leaves out the byte order mark, so the file starts directly with the brace.
        AtomicFile.Write(Path.Combine(folder, FileName), new UTF8Encoding(false).GetBytes(Write(settings)));
    }

    /// <summary>The settings in <paramref name="json"/>; a member left out keeps its default, a member of the wrong kind is refused.</summary>
    public static SettingsData Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        // Checked first because TryGetProperty throws InvalidOperationException on anything but an
        // object, and Load does not catch that.
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the settings must be one JSON object");
        }

        var settings = SettingsData.Default;
        // Names are matched by exact case, so "Volume" is ignored like any unknown member; of
        // duplicates the last one counts.
        if (root.TryGetProperty("volume", out var volume))
        {
            // The kind must be tested before TryGetSingle, which throws on a non-number instead of
            // returning false. Both 0 and 1 are accepted.
            if (volume.ValueKind != JsonValueKind.Number || !volume.TryGetSingle(out var value) || value is < 0f or > 1f)
            {
                throw new FormatException("\"volume\" must be a number from 0 to 1");
            }

            settings = settings with { volume = value };
        }

        if (root.TryGetProperty("language", out var language))
        {
            // Accepting known codes alone also matters to Write, which puts the language between
            // quotes without escaping it.
            if (language.ValueKind != JsonValueKind.String || !GameLanguages.IsKnown(language.GetString()!))
            {
                throw new FormatException($"\"language\" must be one of {string.Join(", ", GameLanguages.All)}");
            }

            settings = settings with { language = language.GetString()! };
        }

        return settings with
        {
            muted = Flag(root, "muted", settings.muted),
            reducedMotion = Flag(root, "reducedMotion", settings.reducedMotion),
        };
    }

    public static string Write(SettingsData settings)
    {
        // The invariant culture keeps the decimal point, as a comma would break the JSON. At most
        // three decimals are written: 0.46 gives "0.46" and 1 gives "1".
        var volume = settings.volume.ToString("0.###", CultureInfo.InvariantCulture);
        return $"{{\n  \"volume\": {volume},\n  \"muted\": {Json(settings.muted)},\n  \"language\": \"{settings.language}\",\n  \"reducedMotion\": {Json(settings.reducedMotion)}\n}}\n";
    }

    /// <summary>
    /// A missing member takes the fallback, but one that is present must be a real boolean: null, 1
    /// and "true" in quotes are refused.
    /// </summary>
    private static bool Flag(JsonElement root, string name, bool fallback)
    {
        if (!root.TryGetProperty(name, out var flag))
        {
            return fallback;
        }

        return flag.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new FormatException($"\"{name}\" must be true or false"),
        };
    }

    private static string Json(bool value) => value ? "true" : "false";

    /// <summary>
    /// Returns the new path, or null when the move fails, so that Load can still go on with the
    /// defaults.
    /// </summary>
    private static string? SetAside(string file)
    {
        try
        {
            var aside = DamagedFile.AsideName(file, DateTime.UtcNow, File.Exists);
            File.Move(file, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
