using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Progression;

/// <summary>The subject catalogue "Jsons/subjects": records "subject" under "root", keyed by "id".</summary>
public static class SubjectCatalogue
{
    public const string NodeName = "subject";

    public static ConfigHelper Parse(string text) =>
        ConfigHelper.Parse("subjects", text, Catalogues.RootName, NodeName, Catalogues.KeyName, "subject");
}
