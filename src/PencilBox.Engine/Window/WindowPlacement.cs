using System.Globalization;
using System.Text.Json;
using PencilBox.Engine.Content;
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

    /// <summary>Replaces the file whole (<see cref="AtomicFile"/>), so a failed write leaves the old one.</summary>
    public void Save(string file)
    {
        var json = string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"x\":{X},\"y\":{Y},\"width\":{Width},\"height\":{Height},\"fullScreen\":{(FullScreen ? "true" : "false")}}}\n");
        try
        {
            AtomicFile.Write(file, System.Text.Encoding.UTF8.GetBytes(json));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"window placement \"{file}\" cannot be written: {error.Message}");
        }
    }
}
