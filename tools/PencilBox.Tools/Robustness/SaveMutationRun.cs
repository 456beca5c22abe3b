/*
 * Builds one folder of save files holding real progress, then damages it run after run and
 * compares what each load yields with what it should yield. Run drives this: it draws a target
 * file and a mutation, then hands folder cases to LoadDamagedFolder and the rest to Mutate and
 * LoadDamaged, whose verdict comes from Check. A verdict is a fault text, or null when the load
 * behaved. The expected records come from two baselines: the undamaged files as loaded, and the
 * same folder with files missing, from WithoutFiles. LoadDamaged puts the original file back after
 * its run, because the next run starts from the same folder.
 */
using System.Diagnostics;
using System.Text;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Tools.Robustness;

/// <summary>
/// Damages real save files over and over and loads each damaged set through "LoadGameCommand": no load may fail, a
/// file that cannot be read must be kept byte for byte beside the others and the records must come back as when that
/// file is missing: its own from defaults, the others as saved. The same seed gives the same run.
/// </summary>
public sealed partial class SaveMutationRun
{
    private const string Key = "fuzzsavesfuzzsavesfuzzsavesfuzzs";
    /// <summary>
    /// The fault after this many adds only an "and more" line and ends the run, so the list holds
    /// at most 21 entries.
    /// </summary>
    private const int MaxFaultsListed = 20;

    // Damaged copies are moved here once checked: renaming is cheap, deleting one by one is not on every disk.
    private const string Asides = "checked";

    /// <summary>
    /// The index here is shared: it picks the bytes in originals, the line in the loaded records
    /// and the bit in a missing set. ProgressPrint must keep the same order, or Check compares the
    /// wrong lines.
    /// </summary>
    private static readonly string[] FileNames =
        [GameConfig.LevelDataPath, GameConfig.SubjectDataPath, GameConfig.GameResDataPath, GameConfig.TutorialDataPath, GameConfig.StatsDataPath, GameConfig.CustomLevelsDataPath, GameConfig.DailyDataPath];

    // The key at (0, 3) and a vertical pencil across its way: two moves.
    private static readonly Layout OwnLevel = new([new Pencil(false, 2, 0, 3), new Pencil(true, 3, 3, 5)]);

    /// <summary>
    /// Values that parse as JSON but seldom fit the field they land in: other types, a negative
    /// number, an empty string, and numbers beyond the range of float (1e40) or int (99999999999).
    /// </summary>
    private static readonly string[] JsonPieces = ["null", "\"x\"", "-1", "1e40", "[]", "{}", "true", "\"\"", "[null]", "[{}]", "99999999999"];

    /// <summary>
    /// Targets, mutations and damage all draw from this one generator, so adding, removing or
    /// reordering a draw changes the later runs of the same seed.
    /// </summary>
    private readonly Random random;
    private readonly ConfigHelper levelCatalogue = ShippedCatalogues.Levels();
    private readonly ConfigHelper chessCatalogue = ShippedCatalogues.Chesses();
    private readonly ConfigHelper subjectCatalogue = ShippedCatalogues.Subjects();

    // The records loaded with some files missing, by the set of missing files: a missing file of the player's own
    // levels takes their progress with it, so one file's defaults are not the only change.
    private readonly Dictionary<int, string[]> withoutFiles = new();

    private SaveFolder normalFolder = null!;
    /// <summary>
    /// Hub's factory reads this field each time it runs, not when it is registered, so a folder
    /// assigned here applies to load commands made afterwards.
    /// </summary>
    private SaveFolder currentFolder = null!;

    public SaveMutationRun(int seed) => random = new Random(seed);

    /// <summary>The save files the run damages, in the order of <see cref="ProgressPrint"/>'s lines.</summary>
    public static IReadOnlyList<string> DamagedFiles => FileNames;

    public SaveMutationReport Run(int runs)
    {
        var clock = Stopwatch.StartNew();
        var root = Path.Combine(ScratchFolder(), $"pencilbox-fuzz-saves-{Guid.NewGuid():N}");
        var hubKey = $"fuzz-saves.{Guid.NewGuid():N}";
        try
        {
            normalFolder = currentFolder = new SaveFolder(root, Key);
            Directory.CreateDirectory(root);
            var hub = Hub(hubKey);
            // The folder is still empty, so this load starts from defaults. It comes before
            // MakeRealProgress, which retrieves proxies that Hub itself does not register.
            Load(hub);
            MakeRealProgress(hub);
            // Throws if one of the files was not written, so MakeRealProgress has to touch every
            // kind of record.
            var originals = FileNames.Select(name => File.ReadAllBytes(Path.Combine(root, name))).ToArray();
            // Loaded again from disk, so the baseline is what the files give back and not what the
            // hub still held in memory.
            var saved = Load(hub);
            // Sets worked out by an earlier call belong to that call's files and must not be
            // reused.
            withoutFiles.Clear();
            Directory.CreateDirectory(Path.Combine(root, Asides));

            int setAside = 0, readable = 0, folderCases = 0;
            var faults = new List<string>();
            for (var run = 1; run <= runs; run++)
            {
                var target = random.Next(FileNames.Length);
                var mutation = (SaveMutation)random.Next(Enum.GetValues<SaveMutation>().Length);
                string? fault;
                if (IsFolderCase(mutation))
                {
                    folderCases++;
                    fault = LoadDamagedFolder(hub, root, originals, target, mutation, saved);
                }
                else
                {
                    var damaged = Mutate(originals, target, mutation);
                    fault = LoadDamaged(hub, root, originals, target, mutation, damaged, saved, ref setAside, ref readable);
                }

                if (fault is not null && faults.Count < MaxFaultsListed)
                {
                    faults.Add($"run {run}: {FileNames[target]}, {mutation}: {fault}");
                }
                else if (fault is not null)
                {
                    faults.Add($"run {run}: and more");
                    break;
                }
            }

            // The first figure is the number of runs asked for, even when the loop stopped early;
            // the time includes building the progress.
            return new SaveMutationReport(runs, setAside, readable, folderCases, faults, clock.Elapsed);
        }
        finally
        {
            Facade.RemoveInstance(hubKey);
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }

    /// <summary>A memory folder when the system has one: the run writes and renames some 20,000 small files, which a disk makes twice as slow.</summary>
    private static string ScratchFolder()
    {
        const string memory = "/dev/shm";
        try
        {
            // Making and removing a directory shows that the place can be written to, which a test
            // for its existence would not. A refusal falls back to the ordinary temporary folder.
            var probe = Path.Combine(memory, $"pencilbox-probe-{Guid.NewGuid():N}");
            Directory.CreateDirectory(probe);
            Directory.Delete(probe);
            return memory;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Path.GetTempPath();
        }
    }

    private MyFacade Hub(string key)
    {
        var hub = MyFacade.GetInstance(key);
        hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(currentFolder, levelCatalogue, subjectCatalogue));
        hub.RegisterCommand(MoveChessCommand.NAME, () => new MoveChessCommand());
        hub.RegisterCommand(CalculateRewardCommand.NAME, () => new CalculateRewardCommand());
        hub.RegisterCommand(FinishTutorialCommand.NAME, () => new FinishTutorialCommand());
        hub.RegisterCommand(UnlockLevelCommand.NAME, () => new UnlockLevelCommand());
        hub.RegisterCommand(UnlockSubjectCommand.NAME, () => new UnlockSubjectCommand());
        hub.RegisterCommand(ChangeSubjectCommand.NAME, () => new ChangeSubjectCommand());
        return hub;
    }

    private static string[] Load(Facade hub)
    {
        using var quiet = Log.Capture();
        hub.SendNotification(LoadGameCommand.NAME);
        return ProgressPrint.Of(hub);
    }

    /// <summary>
    /// The records as loaded with the files of <paramref name="missing"/> (a set of bits by file) taken away, the others
    /// as saved; worked out once per set.
    /// </summary>
    private string[] WithoutFiles(Facade hub, string root, byte[][] originals, int missing)
    {
        if (withoutFiles.TryGetValue(missing, out var known))
        {
            return known;
        }

        // Bit i stands for FileNames[i]: a set of 5 (binary 101) deletes files 0 and 2.
        for (var i = 0; i < FileNames.Length; i++)
        {
            if ((missing & (1 << i)) != 0)
            {
                File.Delete(Path.Combine(root, FileNames[i]));
            }
        }

        var loaded = Load(hub);
        // Writes back every file, not only the deleted ones, so that nothing the load created or
        // changed reaches the next run.
        for (var i = 0; i < FileNames.Length; i++)
        {
            File.WriteAllBytes(Path.Combine(root, FileNames[i]), originals[i]);
        }

        return withoutFiles[missing] = loaded;
    }

    /// <summary>
    /// Progress as a player makes it: level 1 won in its minimum (and its steps counted), a level and a subject bought,
    /// the tutorial done, two levels of their own built and one of them won, two daily puzzles won.
    /// </summary>
    private void MakeRealProgress(MyFacade hub)
    {
        using var quiet = Log.Capture();
        var levels = hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.Levels;
        levels.SetCurrentLevel("1");
        var game = new LevelBuilder(levelCatalogue, chessCatalogue).CreateGame("1");
        var proxy = new GameProxy { Data = game, VictoryBatch = () => LevelProxy.OpenBatch(hub) };
        proxy.BindDelegate();
        hub.RegisterProxy(proxy);
        var solver = new MapHelper();
        solver.Scan(game);
        // Plays the solver's own moves through the move command, so the win comes about by the
        // same path as in play. The game proxy must be registered before the first move.
        foreach (var node in solver.outList)
        {
            hub.SendNotification(MoveChessCommand.NAME, new MoveRequest(MapHelper.ConvertToUID(node.uid), MoveCodes.CodeOf((Dir)node.dir)));
        }

        hub.SendNotification(CalculateRewardCommand.NAME);
        hub.SendNotification(SaveGameCommand.NAME);
        var stats = hub.RetrieveProxy<StatsProxy>(StatsProxy.NAME)!;
        // The count is changed directly on the record, so it reaches the disk only through the
        // SaveData call that follows.
        stats.Stats.totalSteps += solver.outList.Count;
        stats.SaveData();
        hub.RemoveProxy(GameProxy.NAME);
        hub.SendNotification(FinishTutorialCommand.NAME);
        // The coins must come before the two purchases below.
        hub.SendNotification(PlusGameResCommand.NAME, 1000);
        hub.SendNotification(UnlockLevelCommand.NAME, "3");
        var subject = hub.RetrieveProxy<SubjectProxy>(SubjectProxy.NAME)!.Subjects.subjects[^1].id;
        hub.SendNotification(UnlockSubjectCommand.NAME, subject);
        hub.SendNotification(ChangeSubjectCommand.NAME, subject);
        var custom = hub.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME)!;
        var built = custom.Add(OwnLevel, minStep: 2)!;
        custom.Add(OwnLevel, minStep: 2);
        levels.CalculateHearts(built, 3);
        levels.LevelFinished(built.id);
        hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.SaveData();
        var daily = hub.RetrieveProxy<DailyProxy>(DailyProxy.NAME)!;
        daily.Daily.RecordWin(new DateOnly(2027, 1, 4), 9);
        daily.Daily.RecordWin(new DateOnly(2027, 1, 5), 12);
        daily.SaveData();
    }

    private string? LoadDamaged(
        Facade hub, string root, byte[][] originals, int target, SaveMutation mutation, byte[] damaged, string[] saved, ref int setAside, ref int readable)
    {
        // Must come before the damaged bytes are written: on its first use for a target it
        // rewrites all files with the originals and would wipe out the damage.
        var withoutTarget = WithoutFiles(hub, root, originals, 1 << target);
        var targetFile = Path.Combine(root, FileNames[target]);
        File.WriteAllBytes(targetFile, damaged);

        try
        {
            return Check(Load(hub), root, targetFile, target, mutation, damaged, withoutTarget, saved, ref setAside, ref readable);
        }
        catch (Exception error)
        {
            return $"the load failed: {error.GetType().Name}: {error.Message}";
        }
        finally
        {
            // Check counts the copies beside the saves, so one left here would be taken for a copy
            // made by the next run. New names keep copies of the same file from colliding in the
            // subfolder.
            foreach (var aside in Directory.GetFiles(root, "*.damaged-*"))
            {
                File.Move(aside, Path.Combine(root, Asides, $"{Guid.NewGuid():N}"));
            }

            // Works for both outcomes: it overwrites a file left in place and creates one that was
            // set aside.
            File.WriteAllBytes(targetFile, originals[target]);
        }
    }

    private static string? Check(
        string[] loaded, string root, string targetFile, int target, SaveMutation mutation, byte[] damaged, string[] withoutTarget, string[] saved, ref int setAside, ref int readable)
    {
        var asides = Directory.GetFiles(root, FileNames[target] + ".damaged-*");
        var expected = saved.ToArray();
        // Only two states are accepted: the file in place with no copy, or the file gone with
        // exactly one copy. Both present, neither present or several copies is a fault.
        if (File.Exists(targetFile) && asides.Length == 0)
        {
            if (!File.ReadAllBytes(targetFile).AsSpan().SequenceEqual(damaged))
            {
                return "a readable file was changed by loading it";
            }

            if (mutation == SaveMutation.OtherRecord)
            {
                return "a record of another kind was taken for this one";
            }

            readable++;
            // Damage that still reads may yield any value, so the target's line is accepted as
            // loaded and only the other files are compared with the saved ones.
            expected[target] = loaded[target];
        }
        else if (!File.Exists(targetFile) && asides.Length == 1)
        {
            if (!File.ReadAllBytes(asides[0]).AsSpan().SequenceEqual(damaged))
            {
                return "the file set aside does not hold the damaged bytes";
            }

            setAside++;
            // All lines come from the baseline without the target, since losing one file can
            // change another file's record too. The copy keeps the cached array untouched.
            expected = withoutTarget.ToArray();
        }
        else
        {
            return $"expected the file in place or one copy set aside, found: {string.Join(", ", Directory.GetFiles(root).Select(Path.GetFileName))}";
        }

        for (var i = 0; i < FileNames.Length; i++)
        {
            if (loaded[i] != expected[i])
            {
                return $"{FileNames[i]} loaded as \"{loaded[i]}\", expected \"{expected[i]}\"";
            }
        }

        return null;
    }

    private byte[] Mutate(byte[][] originals, int target, SaveMutation mutation)
    {
        var original = originals[target];
        switch (mutation)
        {
            case SaveMutation.BitFlips:
                var flipped = original.ToArray();
                // One to eight flips; two can hit the same bit and cancel each other out.
                for (var n = random.Next(1, 9); n > 0; n--)
                {
                    flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                }

                return flipped;
            case SaveMutation.Truncation:
                // The length kept runs from 0 to one less than the original, so the result is
                // always shorter and may be empty.
                return original[..random.Next(original.Length)];
            case SaveMutation.OtherKey:
                // The upper bound of Next is exclusive, hence the + 1 to include '~'.
                var key = new string(Enumerable.Range(0, Key.Length).Select(_ => (char)random.Next('!', '~' + 1)).ToArray());
                return SaveContainer.Seal(SaveContainer.Open(original, Key), key);
            case SaveMutation.RandomBytes:
                var bytes = new byte[random.Next(0, 200)];
                random.NextBytes(bytes);
                return bytes;
            case SaveMutation.RandomBase64:
                var noise = new byte[random.Next(1, 12) * 16];
                random.NextBytes(noise);
                return Encoding.ASCII.GetBytes(Convert.ToBase64String(noise));
            case SaveMutation.MangledJson:
                return SaveContainer.Seal(MangleJson(SaveContainer.Open(original, Key)), Key);
            case SaveMutation.OtherRecord:
                // The offset is at least 1 and less than the number of files, so the target is
                // never picked: with 7 files, target 5 and offset 4 give 9 % 7 = 2.
                var other = (target + random.Next(1, originals.Length)) % originals.Length;
                return originals[other];
            default:
                throw new ArgumentOutOfRangeException(nameof(mutation), mutation, null);
        }
    }

    /// <summary>One edit of the record's text: a span cut out, a value replaced by a piece of another type, or a character changed.</summary>
    private string MangleJson(string json)
    {
        var at = random.Next(json.Length);
        switch (random.Next(3))
        {
            case 0:
                // The cut is 1 to 12 characters but never runs past the end: with 5 characters
                // left, it is 1 to 5.
                return json.Remove(at, random.Next(1, Math.Min(12, json.Length - at) + 1));
            case 1:
                var colon = json.IndexOf(':', at);
                if (colon < 0)
                {
                    return JsonPieces[random.Next(JsonPieces.Length)];
                }

                // The value is taken to end at the first comma or closing bracket, without regard
                // to nesting. From position 3, {"a":1,"b":2} can become {"a":null,"b":2}, while
                // {"a":[1,2]} becomes {"a":null,2]}, which no longer parses.
                var end = json.IndexOfAny([',', '}', ']'], colon + 1);
                end = end < 0 ? json.Length : end;
                return json[..(colon + 1)] + JsonPieces[random.Next(JsonPieces.Length)] + json[end..];
            default:
                var characters = json.ToCharArray();
                // The 11 is the length of this string and must change with it. The draw may match
                // the character already there, which leaves the text as it was.
                characters[at] = "{}[]\":,0a \\"[random.Next(11)];
                return new string(characters);
        }
    }
}
