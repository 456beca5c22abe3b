using System.Globalization;
using PencilBox.Game.Puzzle;

namespace PencilBox.Tools.Levels;

/// <summary>
/// Every rule the shipped catalogues must keep, checked on their text: one line per broken rule,
/// naming the level (or pencil kind) and the rule. An empty result means the catalogues are sound.
/// </summary>
internal sealed class CatalogueCheck
{
    private readonly List<string> problems = [];

    /// <summary>Number of levels read, for the summary of a passing check.</summary>
    public int LevelCount { get; private set; }

    /// <summary>Number of chapters read.</summary>
    public int ChapterCount { get; private set; }

    public IReadOnlyList<string> Problems => problems;

    public static CatalogueCheck Run(string levelsText, string chessesText)
    {
        var check = new CatalogueCheck();
        check.CheckAll(levelsText, chessesText);
        return check;
    }

    private void CheckAll(string levelsText, string chessesText)
    {
        ConfigHelper chesses, levels;
        try
        {
            chesses = Catalogues.ParseChesses(chessesText);
            levels = Catalogues.ParseLevels(levelsText);
        }
        catch (CatalogueException e)
        {
            problems.Add(e.Message);
            return;
        }

        CheckKinds(chesses);
        var kinds = PencilKinds.From(chesses);
        var layouts = new Dictionary<string, string>();
        var previousChapter = 0;
        if (levels.Records.Count == 0)
        {
            problems.Add("levels: the catalogue has no levels");
        }

        foreach (var record in levels.Records)
        {
            LevelCount++;
            var name = $"level \"{record.Key}\"";
            var expectedId = record.Number.ToString(CultureInfo.InvariantCulture);
            if (record.Key != expectedId)
            {
                problems.Add($"{name}: id should be \"{expectedId}\", ids run \"1\", \"2\", \"3\", ... in order");
            }

            var chapter = Number(record, name, "type");
            var minNum = Number(record, name, "minnum");
            Number(record, name, "icon");
            Text(record, name, "pIcon");
            var pencils = Text(record, name, "pencils");
            if (chapter is { } c)
            {
                if (previousChapter == 0 && c != 1)
                {
                    problems.Add($"{name}: the first level's chapter is {c}, chapters are numbered from 1");
                }
                else if (previousChapter > 0 && c != previousChapter && c != previousChapter + 1)
                {
                    problems.Add($"{name}: chapter {c} follows chapter {previousChapter}, chapters stand together and are numbered 1, 2, 3, ... in order");
                }

                ChapterCount = Math.Max(ChapterCount, c);
                previousChapter = c;
            }

            if (pencils is null)
            {
                continue;
            }

            var layoutProblems = new List<string>();
            var layout = LayoutReader.Read(pencils, kinds.Find, layoutProblems);
            problems.AddRange(layoutProblems.Select(p => $"{name}: {p}"));
            if (layout is null || record.Key != expectedId)
            {
                continue;
            }

            var shape = layout.ShapeKey();
            if (layouts.TryGetValue(shape, out var twin))
            {
                problems.Add($"{name}: same layout as level \"{twin}\"");
            }
            else
            {
                layouts.Add(shape, record.Key);
            }

            CheckSolution(name, layout, minNum);
            if (record.Key == TutorialSteps.LevelId)
            {
                CheckTutorial(name, layout);
            }
        }
    }

    private void CheckKinds(ConfigHelper chesses)
    {
        var seen = new HashSet<string>();
        foreach (var record in chesses.Records)
        {
            var name = $"pencil kind \"{record.Key}\"";
            if (!seen.Add(record.Key))
            {
                problems.Add($"{name}: the id is used by an earlier kind too");
            }

            var type = Number(record, name, "type");
            var length = Number(record, name, "length");
            Text(record, name, "prefab");
            if (type is not null and not (1 or 2 or 3))
            {
                problems.Add($"{name}: type {type} is not 1, 2 (horizontal) or 3 (vertical)");
            }

            if (length < 2)
            {
                problems.Add($"{name}: {length} long, every kind must be at least 2 long");
            }

            if (record.Key == Board.KeyKind && type == 3)
            {
                problems.Add($"{name}: the key pencil's kind must be horizontal");
            }
        }

        if (!seen.Contains(Board.KeyKind))
        {
            problems.Add($"chesses: there is no kind \"{Board.KeyKind}\", the key pencil");
        }
    }

    private void CheckSolution(string name, Layout layout, int? minNum)
    {
        if (Rules.IsWon(layout))
        {
            problems.Add($"{name}: the key pencil already lies at the exit");
            return;
        }

        var moves = Search.Solve(layout)?.Length ?? 0;
        if (moves == 0)
        {
            problems.Add($"{name}: cannot be won");
        }
        else if (minNum is { } expected && expected != moves)
        {
            problems.Add($"{name}: minnum is {expected}, the shortest solution takes {moves} moves");
        }
    }

    // The layout's pencils are the level's in layout order, so pencil "n" is the layout's pencil n − 1.
    private void CheckTutorial(string name, Layout layout)
    {
        var steps = TutorialSteps.Steps;
        for (var i = 0; i < steps.Count; i++)
        {
            var (uid, dir) = steps[i];
            var step = $"tutorial step {i + 1} (pencil \"{uid}\" {dir})";
            if (!int.TryParse(uid, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1 || number > layout.Count)
            {
                problems.Add($"{name}: {step} names a pencil the level does not have");
                return;
            }

            var moved = Rules.Slide(layout, new Move(number - 1, dir));
            if (ReferenceEquals(moved, layout))
            {
                problems.Add($"{name}: {step} does not move the pencil");
                return;
            }

            layout = moved;
            var last = i == steps.Count - 1;
            if (Rules.IsWon(layout) != last)
            {
                problems.Add(last ? $"{name}: {step} does not win" : $"{name}: {step} already wins");
                return;
            }
        }
    }

    private int? Number(CatalogueRecord record, string name, string member)
    {
        try
        {
            return record.GetInt(member);
        }
        catch (CatalogueException e)
        {
            problems.Add($"{name}: {e.Problem}");
            return null;
        }
    }

    private string? Text(CatalogueRecord record, string name, string member)
    {
        try
        {
            return record.GetText(member);
        }
        catch (CatalogueException e)
        {
            problems.Add($"{name}: {e.Problem}");
            return null;
        }
    }
}
