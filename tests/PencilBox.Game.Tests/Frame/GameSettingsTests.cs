/*
 * Checks how the game settings are loaded from a JSON file and overridden by environment
 * variables, and how bad values are reported. Load takes the environment as a lookup function, so
 * the tests pass their own and never touch the process environment. Good values are read from the
 * shipped file, bad ones from a file written to a temporary folder. A wrong value must be named by
 * its member or variable, and the save key must not show up in any text.
 */
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Frame;

public sealed class GameSettingsTests : IDisposable
{
    private const string ShippedSaveKey = "90817263540918273645091827364509";
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share this folder.
    /// </summary>
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    private static string ShippedFile => Path.Combine(AppContext.BaseDirectory, "content", GameSettings.FileName);

    [Fact]
    public void ShippedFileHoldsTheDefaults()
    {
        // The lookup answers null for each name, so the values can come only from the file.
        var settings = GameSettings.Load(ShippedFile, _ => null);

        Assert.Equal(ShippedSaveKey, settings.SaveKey);
        Assert.Equal("com.pencilbox.game", settings.FacadeKey);
        Assert.Matches("^[0-9]{7}$", settings.AdAppId);
        Assert.Matches("^[0-9]{9}$", settings.AdBannerId);
        Assert.Matches("^[0-9]{9}$", settings.AdRewardVideoId);
        Assert.Equal(new HintPrices(10, 20, 30), settings.HintPrices);
        // The save key is a secret, so the printed form of the settings, which may end up in a
        // log, must leave it out.
        Assert.DoesNotContain(ShippedSaveKey, settings.ToString());
    }

    [Fact]
    public void EnvironmentVariablesOverrideTheFile()
    {
        var environment = new Dictionary<string, string>
        {
            ["PENCILBOX_FACADE_KEY"] = "org.example.test",
            ["PENCILBOX_SAVE_KEY"] = "abcdefghijklmnopqrstuvwxyz012345",
            ["PENCILBOX_AD_REWARD_VIDEO_ID"] = "123456789",
        };

        // Names missing from the dictionary give null, which leaves the file's value in place.
        var settings = GameSettings.Load(ShippedFile, environment.GetValueOrDefault);

        Assert.Equal("org.example.test", settings.FacadeKey);
        Assert.Equal("abcdefghijklmnopqrstuvwxyz012345", settings.SaveKey);
        Assert.Equal("123456789", settings.AdRewardVideoId);
    }

    /// <summary>
    /// Each case spoils one thing. The first three also lack the hint prices, yet the reason must
    /// still name the member listed. A price written as the string "10" is refused and not
    /// converted, and so is -5, while 0 would pass.
    /// </summary>
    [Theory]
    [InlineData("""{"facadeKey":"a.b","saveKey":"tooshort","adAppId":"1234567","adBannerId":"123456789","adRewardVideoId":"123456789"}""", "member \"saveKey\" must be a string of 32 ASCII characters")]
    [InlineData("""{"facadeKey":"a.b","saveKey":"90817263540918273645091827364509","adBannerId":"123456789","adRewardVideoId":"123456789"}""", "member \"adAppId\" is missing")]
    [InlineData("""{"facadeKey":"a.b","saveKey":"90817263540918273645091827364509","adAppId":"12x4567","adBannerId":"123456789","adRewardVideoId":"123456789"}""", "member \"adAppId\" must be a string of 7 decimal digits")]
    [InlineData("""{"facadeKey":""", "not valid JSON")]
    [InlineData("""{"facadeKey":"a.b","saveKey":"90817263540918273645091827364509","adAppId":"1234567","adBannerId":"123456789","adRewardVideoId":"123456789","hintDistancePrice":10,"hintPencilPrice":20}""", "member \"hintStepPrice\" is missing")]
    [InlineData("""{"facadeKey":"a.b","saveKey":"90817263540918273645091827364509","adAppId":"1234567","adBannerId":"123456789","adRewardVideoId":"123456789","hintDistancePrice":"10","hintPencilPrice":20,"hintStepPrice":30}""", "member \"hintDistancePrice\" must be a whole number of coins, 0 or more")]
    [InlineData("""{"facadeKey":"a.b","saveKey":"90817263540918273645091827364509","adAppId":"1234567","adBannerId":"123456789","adRewardVideoId":"123456789","hintDistancePrice":10,"hintPencilPrice":-5,"hintStepPrice":30}""", "member \"hintPencilPrice\" must be a whole number of coins, 0 or more")]
    public void BadSettingIsNamedWithoutItsValue(string json, string reason)
    {
        var file = temp.File(GameSettings.FileName);
        File.WriteAllText(file, json);

        var error = Assert.Throws<SettingsException>(() => GameSettings.Load(file, _ => null));

        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Reason);
        // Only the first case holds this text, as its save key of 8 characters.
        Assert.DoesNotContain("tooshort", error.Message);
    }

    [Fact]
    public void SaveKeyFromTheEnvironmentIsNotShownWhenWrong()
    {
        // Only the save key is overridden, with 16 characters where 32 are needed, so the error
        // must blame the variable and not the file.
        var error = Assert.Throws<SettingsException>(() =>
            GameSettings.Load(ShippedFile, name => name == "PENCILBOX_SAVE_KEY" ? "secret-but-short" : null));

        Assert.Contains("environment variable PENCILBOX_SAVE_KEY", error.Message);
        Assert.DoesNotContain("secret-but-short", error.Message);
    }
}
