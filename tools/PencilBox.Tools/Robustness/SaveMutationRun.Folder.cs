/*
 * Runs one load against a save folder damaged by an interrupted save, a full disk or an unreadable
 * file. LoadDamagedFolder works out the expected state, arranges the damage, swaps currentFolder
 * for one on a FaultyDisk and loads with fresh proxies. It returns null when all is as expected
 * and otherwise a text describing the fault. Its finally block puts back the shared folder field
 * and the original files, which the next case relies on.
 */
using System.Text;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Tools.Robustness;

/// <summary>The mutations that damage the folder rather than one file's bytes.</summary>
public sealed partial class SaveMutationRun
{
    private static readonly string[] ProxyNames = [LevelProxy.NAME, SubjectProxy.NAME, GameResProxy.NAME, TutorialProxy.NAME, StatsProxy.NAME, CustomLevelsProxy.NAME, DailyProxy.NAME];

    /// <summary>
    /// Relies on the declaration order of the enum: a member placed at or after KilledAfterJournal
    /// is treated as a folder case.
    /// </summary>
    private static bool IsFolderCase(SaveMutation mutation) => mutation >= SaveMutation.KilledAfterJournal;

    /// <summary>Sets up the damaged folder, loads it through a save folder on a disk that may fail, and checks what comes back.</summary>
    private string? LoadDamagedFolder(Facade hub, string root, byte[][] originals, int target, SaveMutation mutation, string[] saved)
    {
        // An offset of at least 1 and below the file count can never land on the target again.
        // With seven files, target 5 and offset 3 give 1.
        var second = (target + random.Next(1, FileNames.Length)) % FileNames.Length;
        // Only a complete journal lets the interrupted save be finished, so the other two kills
        // expect both files to be missing. The masks carry one bit per file: files 1 and 4 give 2
        // + 16 = 18.
        var expected = mutation switch
        {
            SaveMutation.KilledBeforeJournal or SaveMutation.KilledInJournal => WithoutFiles(hub, root, originals, (1 << target) | (1 << second)),
            SaveMutation.UnreadableFile => WithoutFiles(hub, root, originals, 1 << target),
            _ => saved,
        };
        var disk = new FaultyDisk { WritesFail = mutation == SaveMutation.FullDisk, UnreadableName = mutation == SaveMutation.UnreadableFile ? FileNames[target] : null };
        switch (mutation)
        {
            case SaveMutation.KilledAfterJournal:
            case SaveMutation.KilledBeforeJournal:
            case SaveMutation.KilledInJournal:
                // The folder as before the save (neither file yet), the save's files under their temporary names.
                var moves = new StringBuilder();
                foreach (var file in new[] { target, second })
                {
                    var temporary = $"{FileNames[file]}.{Guid.NewGuid():N}.tmp";
                    File.Delete(Path.Combine(root, FileNames[file]));
                    File.WriteAllBytes(Path.Combine(root, temporary), originals[file]);
                    moves.Append(temporary).Append('\t').Append(FileNames[file]).Append('\n');
                }

                // The complete journal closes with an "end" line. The cut one is a random prefix,
                // possibly empty, that always lacks at least the last newline.
                var journal = mutation == SaveMutation.KilledAfterJournal ? moves + "end\n" : moves.ToString()[..random.Next(moves.Length)];
                if (mutation != SaveMutation.KilledBeforeJournal)
                {
                    File.WriteAllText(Path.Combine(root, SaveCommit.JournalName), journal);
                }

                break;
        }

        currentFolder = new SaveFolder(root, Key, disk);
        // Must follow the change of currentFolder and precede Load, or the old proxies would go on
        // using the previous folder.
        RemoveProxies(hub);
        try
        {
            var loaded = Load(hub);
            if (mutation == SaveMutation.FullDisk)
            {
                // Triggers a save that the disk refuses. The values in loaded were taken before
                // it, so the added amount does not disturb the comparison below.
                hub.SendNotification(PlusGameResCommand.NAME, 1);
                if (!FileNames.Select((name, i) => File.ReadAllBytes(Path.Combine(root, name)).AsSpan().SequenceEqual(originals[i])).All(same => same))
                {
                    return "a save on a full disk changed a file";
                }
            }

            var leftovers = Directory.GetFiles(root).Select(Path.GetFileName).OfType<string>()
                .Where(n => SaveCommit.IsTemporary(n) || n == SaveCommit.JournalName).ToList();
            // The full disk refuses deletions as well, so leftovers are not held against that
            // case.
            if (leftovers.Count > 0 && mutation != SaveMutation.FullDisk)
            {
                return $"left after loading: {string.Join(", ", leftovers)}";
            }

            // The "is var" pattern always matches and only names the result. Exactly one copy must
            // exist, and it is read directly, past the disk that refuses the file.
            if (mutation == SaveMutation.UnreadableFile
                && Directory.GetFiles(root, FileNames[target] + ".damaged-*") is var asides
                && (asides.Length != 1 || !File.ReadAllBytes(asides[0]).AsSpan().SequenceEqual(originals[target])))
            {
                return "the unreadable file is not kept aside byte for byte";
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
        catch (Exception error)
        {
            // An exception becomes a fault text, so one failed load does not end the run.
            return $"the load failed: {error.GetType().Name}: {error.Message}";
        }
        finally
        {
            RemoveProxies(hub);
            currentFolder = normalFolder;
            // Everything except the save files moves to the Asides subfolder under a fresh name,
            // so nothing collides there and the next case finds no leftovers.
            foreach (var name in Directory.GetFiles(root).Select(Path.GetFileName).OfType<string>().Where(n => !FileNames.Contains(n)))
            {
                File.Move(Path.Combine(root, name), Path.Combine(root, Asides, $"{Guid.NewGuid():N}"));
            }

            for (var i = 0; i < FileNames.Length; i++)
            {
                File.WriteAllBytes(Path.Combine(root, FileNames[i]), originals[i]);
            }
        }
    }

    /// <summary>The proxies keep the folder they were made with; taken off, the next load makes them on the folder of the case.</summary>
    private static void RemoveProxies(Facade hub)
    {
        foreach (var name in ProxyNames)
        {
            hub.RemoveProxy(name);
        }
    }
}
