using System.Text.Json;
using PencilBox.Engine.Content;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Frame;

/// <summary>
/// The settings of a build: the hub's facade key, the save key, the three advertising ids and the prices of the
/// hint ladder. They ship in "settings.json" in the content folder; an environment variable of the same setting
/// wins over the file's text settings. The save key appears in no text this class produces.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly Lazy<GameSettings> current = new(() =>
        Load(Path.Combine(ContentRoot.Directory, FileName), Environment.GetEnvironmentVariable));

    private GameSettings(string facadeKey, string saveKey, string adAppId, string adBannerId, string adRewardVideoId, HintPrices hintPrices)
    {
        HintPrices = hintPrices;
        FacadeKey = facadeKey;
        SaveKey = saveKey;
        AdAppId = adAppId;
        AdBannerId = adBannerId;
        AdRewardVideoId = adRewardVideoId;
    }

    /// <summary>The settings of this run, read on first use.</summary>
    public static GameSettings Current => current.Value;

    /// <summary>The key every part of the game reaches the hub through, in reverse-domain form.</summary>
    public string FacadeKey { get; }

    /// <summary>32 ASCII characters whose bytes are the AES key of the save files.</summary>
    public string SaveKey { get; }

    /// <summary>The advertising application id, 7 decimal digits.</summary>
    public string AdAppId { get; }

    /// <summary>The banner placement id, 9 decimal digits.</summary>
    public string AdBannerId { get; }

    /// <summary>The rewarded-video placement id, 9 decimal digits.</summary>
    public string AdRewardVideoId { get; }

    /// <summary>The hint coins each rung of the hint ladder costs.</summary>
    public HintPrices HintPrices { get; }

    /// <summary>Reads <paramref name="file"/>, then lets the variables of <paramref name="environment"/> override it.</summary>
    public static GameSettings Load(string file, Func<string, string?> environment)
    {
        if (!File.Exists(file))
        {
            throw new SettingsException(file, "the settings file does not exist");
        }

        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            root = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new SettingsException(file, $"not valid JSON: {e.Message}");
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new SettingsException(file, "the settings must be one JSON object");
        }

        string Read(string member, string variable, Func<string, bool> isValid, string form)
        {
            var fromEnvironment = environment(variable);
            var source = string.IsNullOrEmpty(fromEnvironment) ? $"member \"{member}\"" : $"environment variable {variable}";
            string? value = fromEnvironment;
            if (string.IsNullOrEmpty(value))
            {
                if (!root.TryGetProperty(member, out var element))
                {
                    throw new SettingsException(file, $"member \"{member}\" is missing");
                }

                value = element.ValueKind == JsonValueKind.String ? element.GetString() : null;
            }

            // The value itself is left out of the message: one of these is the save key.
            return value != null && isValid(value) ? value : throw new SettingsException(file, $"{source} must be {form}");
        }

        int Price(string member)
        {
            if (!root.TryGetProperty(member, out var element))
            {
                throw new SettingsException(file, $"member \"{member}\" is missing");
            }

            return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var price) && price >= 0
                ? price
                : throw new SettingsException(file, $"member \"{member}\" must be a whole number of coins, 0 or more");
        }

        return new GameSettings(
            Read("facadeKey", "PENCILBOX_FACADE_KEY", v => v.Trim().Length > 0, "a non-empty string"),
            Read("saveKey", "PENCILBOX_SAVE_KEY", SaveFolder.IsValidKey, $"a string of {SaveFolder.KeyLength} ASCII characters"),
            Read("adAppId", "PENCILBOX_AD_APP_ID", v => IsDigits(v, 7), "a string of 7 decimal digits"),
            Read("adBannerId", "PENCILBOX_AD_BANNER_ID", v => IsDigits(v, 9), "a string of 9 decimal digits"),
            Read("adRewardVideoId", "PENCILBOX_AD_REWARD_VIDEO_ID", v => IsDigits(v, 9), "a string of 9 decimal digits"),
            new HintPrices(Price("hintDistancePrice"), Price("hintPencilPrice"), Price("hintStepPrice")));
    }

    public override string ToString() =>
        $"facade key {FacadeKey}, ad ids {AdAppId}/{AdBannerId}/{AdRewardVideoId}, save key set";

    private static bool IsDigits(string value, int length) => value.Length == length && value.All(char.IsAsciiDigit);
}
