namespace PencilBox.Tools;

/// <summary>Where the level tools find the shipped catalogues: below the current folder, the repository's root.</summary>
internal static class CataloguePaths
{
    public const string Levels = "content/Resources/Jsons/levels.json";
    public const string Chesses = "content/Resources/Jsons/chesses.json";
    public const string Daily = "content/Resources/Jsons/daily.json";
}
