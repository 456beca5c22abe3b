using System.Globalization;
using System.Text.Json;
using PencilBox.Engine.Logging;

namespace PencilBox.Engine.Window;

/// <summary>
/// Where the window was and how large, in window units, and whether it filled the screen: kept in a small JSON
/// file between runs. The engine is told the file; what folder it lies in is the game's business.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>The placement saved in <paramref name="file"/>; null when there is none or it cannot be read (with a warning).</summary>
    public static WindowPlacement? Load(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var root = document.RootElement;
            return new WindowPlacement(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32(),
                root.TryGetProperty("fullScreen", out var full) && full.GetBoolean());
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"window placement \"{file}\" cannot be read ({error.Message}); the window opens at its default size");
            return null;
        }
    }

    /// <summary>Writes the placement beside the file first, then puts it in place, so a failed write leaves the old one.</summary>
    public void Save(string file)
    {
        var json = string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"x\":{X},\"y\":{Y},\"width\":{Width},\"height\":{Height},\"fullScreen\":{(FullScreen ? "true" : "false")}}}\n");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            var temporary = file + ".tmp";
            File.WriteAllText(temporary, json);
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"window placement \"{file}\" cannot be written: {error.Message}");
        }
    }
}
