using System.Reflection;

namespace PencilBox.Game.Frame;

/// <summary>The game's version, as "Directory.Build.props" gives it to the build.</summary>
public static class GameVersion
{
    public static string Text { get; } = Read();

    private static string Read()
    {
        var informational = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

        // The build may append "+" and the commit; the player is shown the version alone.
        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? informational : informational[..plus];
    }
}
