/*
 * Collects broken rules as lines of text instead of stopping at the first, so one run shows as
 * much as possible. Run parses the texts, checks the pencil kinds, then sends the levels and, when
 * given, the daily pool through the same CheckCatalogue, which solves each readable layout and
 * records its figures. Those figures feed CheckCurve and the comparisons between days, so they
 * must be filled first. The problem list and the search space are shared by all steps of one
 * check.
 */
using System.Globalization;
using PencilBox.Game.Puzzle;

namespace PencilBox.Tools.Levels;

/// <summary>
/// Every rule the shipped catalogues must keep, checked on their text: one line per broken rule,
/// naming the level (or pencil kind, or daily puzzle) and the rule. An empty result means the catalogues are sound.
/// The daily puzzles' pool keeps the levels' rules, its days standing for chapters, and holds no level of the catalogue.
/// </summary>
internal sealed class CatalogueCheck
{
    /// <summary>The daily puzzles' pool must last a year without a day's puzzle coming again.</summary>
    public const int DailyMinimum = 366;

    private readonly List<string> problems = [];
    /// <summary>
    /// Holds only levels whose id is in order and whose layout can be read and won; the others
    /// appear in the problems alone.
    /// </summary>
    private readonly List<LevelFigures> levels = [];
    private readonly List<LevelFigures> dailyPuzzles = [];
    private readonly ReachableSpace space = new();

    /// <summary>Number of levels read, for the summary of a passing check.</summary>
    public int LevelCount => levels.Count;

    /// <summary>Number of chapters read.</summary>
    public int ChapterCount { get; private set; }

    /// <summary>Number of daily puzzles read; 0 when no pool was given.</summary>
    public int DailyCount { get; private set; }

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Each level's figures, in catalogue order, for the report.</summary>
    public IReadOnlyList<LevelFigures> Levels => levels;

    /// <summary>Each daily puzzle's figures, in the pool's order.</summary>
    public IReadOnlyList<LevelFigures> DailyPuzzles => dailyPuzzles;

    public static CatalogueCheck Run(string levelsText, string chessesText, string? dailyText = null)
    {
        var check = new CatalogueCheck();
        check.CheckAll(levelsText, chessesText, dailyText);
        return check;
    }

    private void CheckAll(string levelsText, string chessesText, string? dailyText)
    {
        ConfigHelper chesses, catalogue;
        ConfigHelper? daily = null;
        // Nothing below can work without parsed records, so one unreadable text ends the check
        // with that single problem.
        try
        {
            chesses = Catalogues.ParseChesses(chessesText);
            catalogue = Catalogues.ParseLevels(levelsText);
            daily = dailyText is null ? null : Catalogues.ParseDaily(dailyText);
        }
        catch (CatalogueException e)
        {
            problems.Add(e.Message);
            return;
        }

        CheckKinds(chesses);
        var kinds = PencilKinds.From(chesses);
        var layouts = CheckCatalogue(catalogue, kinds, "level", "chapter", levels);
        // The highest chapter number among the recorded levels, not a count of different ones.
        ChapterCount = levels.Count == 0 ? 0 : levels.Max(l => l.Group);
        if (daily is null)
        {
            return;
        }

        var puzzles = dailyPuzzles;
        var dailyLayouts = CheckCatalogue(daily, kinds, "daily puzzle", "day", puzzles);
        DailyCount = puzzles.Count;
        if (puzzles.Count < DailyMinimum)
        {
            problems.Add($"daily: {puzzles.Count} puzzles, the pool needs at least {DailyMinimum}");
        }

        // Both dictionaries are keyed by shape and keep the first holder of each, so a layout
        // repeated within the pool gives one line here; CheckCatalogue has already named the
        // repeats.
        foreach (var (shape, id) in dailyLayouts.Where(d => layouts.ContainsKey(d.Key)))
        {
            problems.Add($"daily puzzle \"{id}\": same layout as level \"{layouts[shape]}\" of the catalogue");
        }

        foreach (var day in puzzles.GroupBy(p => p.Group).Where(d => d.Key > 7 || d.Key < 1))
        {
            problems.Add($"daily puzzle \"{day.First().Id}\": day {day.Key} is not a day of the week (1 Monday to 7 Sunday)");
        }

        // Groups come in the order in which the days first appear, so neighbours here are
        // neighbours in the pool. If one day's longest puzzle takes 9 moves, the next day may
        // start at 9 but not at 8. This is stricter than CheckCurve, which compares only the
        // groups' minimums.
        var days = puzzles.GroupBy(p => p.Group).ToList();
        for (var i = 1; i < days.Count; i++)
        {
            if (days[i].Min(p => p.Moves) < days[i - 1].Max(p => p.Moves))
            {
                problems.Add($"daily puzzle \"{days[i].First().Id}\": day {days[i].Key} starts at {days[i].Min(p => p.Moves)} moves, below day {days[i - 1].Key}'s longest {days[i - 1].Max(p => p.Moves)}; days grow harder from Monday to Sunday");
            }
        }
    }

    // The rules every record of a catalogue of levels keeps; gives the layouts' shapes and the levels' figures.
    private Dictionary<string, string> CheckCatalogue(ConfigHelper catalogue, PencilKinds kinds, string noun, string groupNoun, List<LevelFigures> figures)
    {
        var layouts = new Dictionary<string, string>();
        // 0 means that no group has been read yet. A record with an unreadable group leaves the
        // value alone, so the next one is compared with the last readable group.
        var previousGroup = 0;
        if (catalogue.Records.Count == 0)
        {
            problems.Add($"{catalogue.Catalogue}: the catalogue has no records");
        }

        foreach (var record in catalogue.Records)
        {
            var name = $"{noun} \"{record.Key}\"";
            var expectedId = record.Number.ToString(CultureInfo.InvariantCulture);
            if (record.Key != expectedId)
            {
                problems.Add($"{name}: id should be \"{expectedId}\", ids run \"1\", \"2\", \"3\", ... in order");
            }

            var group = Number(record, name, "type");
            var minNum = Number(record, name, "minnum");
            // The values of these two members are not used; they are read so that a missing or
            // malformed one is reported.
            Number(record, name, "icon");
            Text(record, name, "pIcon");
            var pencils = Text(record, name, "pencils");
            if (group is { } c)
            {
                if (previousGroup == 0 && c != 1)
                {
                    problems.Add($"{name}: the first {noun}'s {groupNoun} is {c}, {groupNoun}s are numbered from 1");
                }
                else if (previousGroup > 0 && c != previousGroup && c != previousGroup + 1)
                {
                    problems.Add($"{name}: {groupNoun} {c} follows {groupNoun} {previousGroup}, {groupNoun}s stand together and are numbered 1, 2, 3, ... in order");
                }

                // Taken over even after a jump, so one gap gives one problem: 1, 3, 3, 4 is
                // reported only at the first 3.
                previousGroup = c;
            }

            if (pencils is null)
            {
                continue;
            }

            var layoutProblems = new List<string>();
            var layout = LayoutReader.Read(pencils, kinds.Find, layoutProblems);
            problems.AddRange(layoutProblems.Select(p => $"{name}: {p}"));
            // From here on the id names the level, marks the tutorial and is stored with the
            // shape, so a record with a wrong id goes no further.
            if (layout is null || record.Key != expectedId)
            {
                continue;
            }

            var shape = layout.ShapeKey();
            // Only the first copy is stored, so a third copy is also reported against the first.
            var repeated = layouts.TryGetValue(shape, out var twin);
            if (repeated)
            {
                problems.Add($"{name}: same layout as {noun} \"{twin}\"");
            }
            else
            {
                layouts.Add(shape, record.Key);
            }

            var moves = CheckSolution(name, layout, minNum);
            // The tutorial's steps name pencils "4" and "6", so its idle pencils stay, and it stands outside the curve.
            var tutorial = noun == "level" && record.Key == TutorialSteps.LevelId;
            // A repeated layout is skipped because its first copy has been through this costly
            // test, which runs a search for each pencil but the first.
            if (moves > 0 && !tutorial && !repeated)
            {
                CheckEveryPencilMatters(name, layout);
            }

            if (moves > 0)
            {
                // LosingMoveShare takes no layout and reads what Explore has just left in the
                // shared space, so the two calls must stay together in this order.
                space.Explore(layout);
                figures.Add(new LevelFigures(record.Key, group ?? 0, moves, space.LosingMoveShare(), layout, tutorial));
            }

            if (tutorial)
            {
                CheckTutorial(name, layout);
            }
        }

        CheckCurve(figures, noun, groupNoun);
        return layouts;
    }

    // Group minimums never fall, and within a group the shortest solution falls by at most one from a level to the next.
    private void CheckCurve(List<LevelFigures> figures, string noun, string groupNoun)
    {
        var groups = figures.Where(f => !f.Tutorial).GroupBy(f => f.Group).ToList();
        for (var g = 0; g < groups.Count; g++)
        {
            var group = groups[g].ToList();
            // Groups are compared only when their numbers follow each other; a gap in the
            // numbering has its own problem line.
            var follows = g > 0 && groups[g - 1].Key == group[0].Group - 1;
            if (follows && group.Min(f => f.Moves) < groups[g - 1].Min(f => f.Moves))
            {
                problems.Add($"{noun} \"{group[0].Id}\": {groupNoun} {group[0].Group}'s shortest level takes {group.Min(f => f.Moves)} moves, fewer than {groupNoun} {groups[g - 1].Key}'s {groups[g - 1].Min(f => f.Moves)}");
            }

            for (var i = 1; i < group.Count; i++)
            {
                // The fall is measured between neighbours: 12, 11, 10 passes, while 12, 10 is
                // reported. A rise of any size passes.
                if (group[i].Moves < group[i - 1].Moves - 1)
                {
                    problems.Add($"{noun} \"{group[i].Id}\": {group[i].Moves} moves after {group[i - 1].Moves}, a {groupNoun} falls by at most one move from a level to the next");
                }
            }
        }
    }

    private void CheckEveryPencilMatters(string name, Layout layout)
    {
        // The full level's length is the yardstick for each trial below. Only an equal length
        // makes a pencil idle; a shorter or longer solution, or none at all, means that it
        // matters. In a 12-move level that still takes 12 without index 4, pencil "5" is reported.
        var moves = Search.Solve(layout)?.Length;
        for (var i = 1; i < layout.Count; i++)
        {
            if (Search.Solve(layout.Without(i))?.Length == moves)
            {
                problems.Add($"{name}: pencil \"{i + 1}\" does not matter, the level is as short without it");
            }
        }
    }

    private void CheckKinds(ConfigHelper chesses)
    {
        var seen = new HashSet<string>();
        foreach (var record in chesses.Records)
        {
            var name = $"pencil kind \"{record.Key}\"";
            // A repeated kind is still checked in full, and the set later answers whether the key
            // pencil's kind exists.
            if (!seen.Add(record.Key))
            {
                problems.Add($"{name}: the id is used by an earlier kind too");
            }

            var type = Number(record, name, "type");
            var length = Number(record, name, "length");
            Text(record, name, "prefab");
            // A member that could not be read is null and already has its problem line. The
            // comparisons below let it pass too, since null < 2 and null == 3 are both false.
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

    // The shortest solution's length, 0 when the level is won from the start or cannot be won.
    private int CheckSolution(string name, Layout layout, int? minNum)
    {
        if (Rules.IsWon(layout))
        {
            problems.Add($"{name}: the key pencil already lies at the exit");
            return 0;
        }

        // No solution counts as 0. A level won from the start has returned above, so 0 here can
        // only mean that it cannot be won.
        var moves = Search.Solve(layout)?.Length ?? 0;
        if (moves == 0)
        {
            problems.Add($"{name}: cannot be won");
        }
        else if (minNum is { } expected && expected != moves)
        {
            problems.Add($"{name}: minnum is {expected}, the shortest solution takes {moves} moves");
        }

        // The measured length is returned even when minnum disagrees, so a wrong minnum does not
        // distort the curve.
        return moves;
    }

    // The layout's pencils are the level's in layout order, so pencil "n" is the layout's pencil n − 1.
    private void CheckTutorial(string name, Layout layout)
    {
        var steps = TutorialSteps.Steps;
        for (var i = 0; i < steps.Count; i++)
        {
            var (uid, dir) = steps[i];
            var step = $"tutorial step {i + 1} (pencil \"{uid}\" {dir})";
            // NumberStyles.None accepts digits only, without sign or spaces. The range test keeps
            // number - 1 a valid index: pencil "4" is index 3.
            if (!int.TryParse(uid, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1 || number > layout.Count)
            {
                problems.Add($"{name}: {step} names a pencil the level does not have");
                return;
            }

            var moved = Rules.Slide(layout, new Move(number - 1, dir));
            // Slide hands back the same instance when the pencil cannot move, so comparing
            // references is enough.
            if (ReferenceEquals(moved, layout))
            {
                problems.Add($"{name}: {step} does not move the pencil");
                return;
            }

            // Each step starts from the position the previous one left, which is why the first
            // failing step ends the check.
            layout = moved;
            var last = i == steps.Count - 1;
            // The win must come with the last step and no sooner: with three steps, the first two
            // must leave the level unwon and the third must win it.
            if (Rules.IsWon(layout) != last)
            {
                problems.Add(last ? $"{name}: {step} does not win" : $"{name}: {step} already wins");
                return;
            }
        }
    }

    private int? Number(CatalogueRecord record, string name, string member)
    {
        // Turns a bad member into a problem line and null, so the record's other members are still
        // checked; callers must treat null as already reported.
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
        // Works as Number does: null means that the problem is already in the list.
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
