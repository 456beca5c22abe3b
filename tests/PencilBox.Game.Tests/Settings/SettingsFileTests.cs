/*
 * Checks that settings survive saving and loading, and that loading copes with incomplete or
 * damaged files. Missing members take defaults, whereas a member with a bad value discards the
 * whole file's settings and moves the file aside.
 */
using PencilBox.Game.Settings;

namespace PencilBox.Game.Tests.Settings;

/// <summary>
/// xUnit creates a new instance for each test case, so every case starts with its own folder and
/// disposes it.
/// </summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SavedSettingsComeBack()
    {
        var settings = new SettingsData { volume = 0.35f, muted = true, language = "en", reducedMotion = true };

        SettingsFile.Save(folder.Path, settings);

        Assert.Equal(settings, SettingsFile.Load(folder.Path));
        // Saving must leave nothing but the settings file behind.
        Assert.Equal([SettingsFile.FileName], folder.FileNames());
    }

    /// <summary>
    /// An unknown member such as "later" is ignored and does not count as damage.
    /// </summary>
    [Theory]
    [InlineData("{}", 1f, false, "zh")]
    [InlineData("{\"volume\": 0.5}", 0.5f, false, "zh")]
    [InlineData("{\"muted\": true, \"language\": \"en\", \"later\": 3}", 1f, true, "en")]
    public void MemberLeftOutKeepsItsDefault(string json, float volume, bool muted, string language)
    {
        File.WriteAllText(folder.File(SettingsFile.FileName), json);

        var settings = SettingsFile.Load(folder.Path);

        Assert.Equal((volume, muted, language), (settings.volume, settings.muted, settings.language));
        Assert.Equal([SettingsFile.FileName], folder.FileNames());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"volume\": 0.5")]
    [InlineData("[1, 2]")]
    [InlineData("{\"volume\": 2}")]
    [InlineData("{\"volume\": \"loud\"}")]
    [InlineData("{\"muted\": \"yes\"}")]
    [InlineData("{\"language\": \"fr\"}")]
    public void DamagedFileIsSetAsideAndTheDefaultsAreUsed(string json)
    {
        File.WriteAllText(folder.File(SettingsFile.FileName), json);

        Assert.Equal(SettingsData.Default, SettingsFile.Load(folder.Path));

        // One file in all: the damaged one renamed, with its text kept, and no new settings file
        // written in its place.
        var aside = Assert.Single(folder.FileNames());
        Assert.StartsWith(SettingsFile.FileName + ".damaged-", aside);
        Assert.Equal(json, File.ReadAllText(folder.File(aside)));
    }
}
