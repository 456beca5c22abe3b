/*
 * Checks the order in which DataDirectory.Resolve picks the save folder: command-line option, then
 * PENCILBOX_DATA_DIR, then the platform's default. Variables come from an injected lookup, so the
 * real environment does not affect the choice.
 */
using PencilBox.Game.Persistence;

namespace PencilBox.Game.Tests.Persistence;

public sealed class DataDirectoryTests
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    [Fact]
    public void OptionWinsOverTheVariables()
    {
        var environment = Variables(("PENCILBOX_DATA_DIR", "/srv/env"), ("XDG_DATA_HOME", "/srv/xdg"));

        Assert.Equal("/srv/option", DataDirectory.Resolve(["--fullscreen", "--data-dir", "/srv/option"], environment));
        // Both variables are set, so this also shows that the game's own one beats XDG_DATA_HOME.
        Assert.Equal("/srv/env", DataDirectory.Resolve(["--fullscreen"], environment));
    }

    /// <summary>
    /// A null expectation means the fallback under the home folder: a relative or empty
    /// XDG_DATA_HOME is ignored.
    /// </summary>
    [Theory]
    [InlineData("/srv/xdg", "/srv/xdg/PencilBox")]
    [InlineData("relative/xdg", null)]
    [InlineData("", null)]
    public void LinuxUsesXdgDataHomeElseLocalShare(string xdgDataHome, string? expected)
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var folder = DataDirectory.Resolve([], Variables(("XDG_DATA_HOME", xdgDataHome)));

        Assert.Equal(expected ?? Path.Combine(Home, ".local", "share", "PencilBox"), folder);
    }

    /// <summary>
    /// Splitting at "|" gives a lone option, an option followed by another option, and an option
    /// followed by an empty argument.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir|--fullscreen")]
    [InlineData("--data-dir|")]
    public void OptionWithoutAFolderIsAnError(string commandLine)
    {
        var error = Assert.Throws<ArgumentException>(() => DataDirectory.Resolve(commandLine.Split('|'), Variables()));

        Assert.Contains("--data-dir DIR", error.Message);
    }

    /// <summary>
    /// An unknown name yields the default tuple, whose Value is null, which stands for an unset
    /// variable.
    /// </summary>
    private static Func<string, string?> Variables(params (string Name, string Value)[] variables) =>
        name => variables.FirstOrDefault(v => v.Name == name).Value;
}
