using PencilBox.Engine.Content;

namespace PencilBox.Game.Frame;

/// <summary>The languages the game speaks, each with a string table under "Strings/"; Chinese unless the player chooses.</summary>
public static class GameLanguages
{
    public const string Chinese = "zh";
    public const string English = "en";
    public const string Default = Chinese;

    public static IReadOnlyList<string> All { get; } = [Chinese, English];

    public static bool IsKnown(string language) => All.Contains(language, StringComparer.Ordinal);

    /// <summary>The key of the language's name, as the settings show it.</summary>
    public static string NameKey(string language) => language == English ? TextKeys.Settings.EnglishName : TextKeys.Settings.ChineseName;

    /// <summary>The language after <paramref name="language"/>, round the list.</summary>
    public static string Next(string language) => All[(All.ToList().IndexOf(language) + 1) % All.Count];

    /// <summary>Makes Chinese the language of any text shown before a language is chosen.</summary>
    public static void UseDefaultUnlessChosen() => Strings.DefaultLanguage = Default;
}
