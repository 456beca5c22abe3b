/*
 * Prepares a throwaway content folder and a matching save for the progress benchmarks. The
 * constructor writes the catalogue, points the content root at it, then saves levels, subjects,
 * resources and tutorial state through one SaveFolder. Dispose undoes the redirection and deletes
 * the folder. The content root is a process-wide environment variable, so two instances alive at
 * once would share the later one's content.
 */
using System.Text;
using PencilBox.Engine.Content;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;

namespace PencilBox.Bench;

/// <summary>A content folder with a catalogue of many levels and a data folder whose save matches it.</summary>
internal sealed class ProgressBenchData : IDisposable
{
    public const string SaveKey = "90817263540918273645091827364509";

    /// <summary>The data under <paramref name="baseFolder"/>, a folder on the disk or in memory.</summary>
    public ProgressBenchData(int levelCount, string baseFolder)
    {
        Root = Path.Combine(baseFolder, "pencilbox-bench", Guid.NewGuid().ToString("N"));
        var jsons = Path.Combine(Root, "content", "Resources", "Jsons");
        Directory.CreateDirectory(jsons);
        File.WriteAllText(Path.Combine(jsons, "levels.json"), LevelCatalogue(levelCount));
        // The redirected root replaces the whole content folder, so the shipped subjects must be
        // copied in beside the generated levels.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "Resources", "Jsons", "subjects.json"), Path.Combine(jsons, "subjects.json"));
        Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, Path.Combine(Root, "content"));
        TextResources.ClearCache();

        Folder = new SaveFolder(Path.Combine(Root, "data"), SaveKey);
        var saved = new LevelGroup();
        for (var i = 1; i <= levelCount; i++)
        {
            // With 1,000 levels, 1 to 499 are finished, 500 is not finished but still gets 1 + 500
            // % 3 = 3 and true, and 501 to 1,000 get 0 and false.
            saved.AddLevel(new Level(i.ToString(), 1, 0, i <= levelCount / 2 ? 1 + i % 3 : 0, 0, "", "", i <= levelCount / 2) { isFinished = i < levelCount / 2 });
        }

        new SaveManager<LevelGroup>(Folder).SaveToJson(saved, GameConfig.LevelDataPath);
        var subjects = new SubjectsGroup { currentSubjectID = "2" };
        subjects.AddSubjects([new Subject("1", "", "", 0, "", true), new Subject("2", "", "", 0, "", true)]);
        new SaveManager<SubjectsGroup>(Folder).SaveToJson(subjects, GameConfig.SubjectDataPath);
        new SaveManager<GameRes>(Folder).SaveToJson(new GameRes(1234), GameConfig.GameResDataPath);
        new SaveManager<Tutorial>(Folder).SaveToJson(new Tutorial { isDone = true }, GameConfig.TutorialDataPath);
    }

    public string Root { get; }

    public SaveFolder Folder { get; }

    public void Dispose()
    {
        // Null removes the variable, so ContentRoot falls back to the folder beside the program.
        Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, null);
        Directory.Delete(Root, recursive: true);
    }

    private static string LevelCatalogue(int levelCount)
    {
        var text = new StringBuilder("{\"root\":{\"Guanka\":[\n");
        for (var i = 1; i <= levelCount; i++)
        {
            // Twenty levels share a stage: 20 is in stage 1, 21 opens stage 2, and the icon number
            // restarts at 0.
            var stage = (i - 1) / 20 + 1;
            text.Append($"{{\"id\":\"{i}\",\"type\":{stage},\"minnum\":{5 + i % 30},\"pIcon\":\"_{stage}\",\"icon\":\"{(i - 1) % 20}\",\"pencils\":\"1,0,3;4,2,2;3,0,0;2,4,4;4,4,1;6,4,3\"}}");
            text.Append(i < levelCount ? ",\n" : "\n");
        }

        return text.Append("]}}").ToString();
    }
}
