using System.Text;
using System.Text.RegularExpressions;
using PencilBox.Engine.Logging;

namespace PencilBox.Game.Persistence;

/// <summary>
/// Writes several save files as one change. Each new file is written whole under a temporary name of its
/// own; then the journal "PencilBox.commit", naming every temporary file and the file it replaces, appears by a
/// single rename; then each temporary file is moved over its target and the journal is removed. A run that
/// stops before the journal exists left only temporary files, which <see cref="Recover"/> deletes (the old
/// state); one that stops after it left a journal, which <see cref="Recover"/> carries out (the new state).
/// A single file needs no journal: its one rename is already all or nothing.
/// </summary>
public static partial class SaveCommit
{
    public const string JournalName = "PencilBox.commit";
    private const string TemporaryEnd = ".tmp";
    private const string JournalEnd = "end";

    internal static void Write(SaveFolder folder, IReadOnlyList<(string FileName, byte[] Bytes)> files)
    {
        var disk = folder.Disk;
        disk.CreateFolder(folder.Path);

        // A journal still here belongs to a commit whose moves failed; it must land before anything newer.
        if (disk.FileExists(folder.FullPath(JournalName)))
        {
            Recover(folder);
        }

        var written = new List<string>();
        try
        {
            var moves = files.Select(f => (Temporary: WriteTemporary(folder, f.FileName, f.Bytes, written), Target: f.FileName)).ToList();
            if (moves.Count == 1)
            {
                disk.Move(folder.FullPath(moves[0].Temporary), folder.FullPath(moves[0].Target), overwrite: true);
                return;
            }

            var journalText = string.Concat(moves.Select(m => $"{m.Temporary}\t{m.Target}\n")) + JournalEnd + "\n";
            var journal = WriteTemporary(folder, JournalName, Encoding.UTF8.GetBytes(journalText), written);
            disk.Move(folder.FullPath(journal), folder.FullPath(JournalName), overwrite: false);
            written.Clear();
        }
        catch
        {
            // Only this commit's own files: another writer's temporary files are not ours to remove.
            foreach (var temporary in written)
            {
                TryDelete(folder, temporary);
            }

            throw;
        }

        Recover(folder);
    }

    /// <summary>Carries out a journal left behind, then deletes the temporary files of commits that never got one.</summary>
    internal static void Recover(SaveFolder folder)
    {
        var disk = folder.Disk;
        var journal = folder.FullPath(JournalName);
        if (disk.FileExists(journal))
        {
            var moves = ReadJournal(folder, disk.ReadAll(journal));
            foreach (var (temporary, target) in moves)
            {
                if (disk.FileExists(folder.FullPath(temporary)))
                {
                    disk.Move(folder.FullPath(temporary), folder.FullPath(target), overwrite: true);
                }
            }

            disk.Delete(journal);
        }

        foreach (var name in disk.FileNames(folder.Path).Where(IsTemporary).ToList())
        {
            disk.Delete(folder.FullPath(name));
        }
    }

    /// <summary>Whether the name is one of the temporary names this class makes, or the single one older versions used.</summary>
    public static bool IsTemporary(string fileName) => OwnTemporaryName().IsMatch(fileName) || fileName.EndsWith(".json" + TemporaryEnd, StringComparison.Ordinal);

    private static string WriteTemporary(SaveFolder folder, string fileName, byte[] bytes, List<string> written)
    {
        // A name never used before, opened only if nothing is there yet: no other writer and no planted link shares it.
        var temporary = $"{fileName}.{Guid.NewGuid():N}{TemporaryEnd}";
        using var stream = folder.Disk.CreateNew(folder.FullPath(temporary));
        written.Add(temporary);
        stream.Write(bytes);
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }

        return temporary;
    }

    /// <summary>The journal's moves; a journal that is not whole is ignored, since nothing was moved before it was.</summary>
    private static List<(string Temporary, string Target)> ReadJournal(SaveFolder folder, byte[] bytes)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        var moves = new List<(string, string)>();
        foreach (var line in lines)
        {
            if (line == JournalEnd)
            {
                return moves;
            }

            var parts = line.Split('\t');
            if (parts.Length != 2 || !IsPlainName(parts[0]) || !IsPlainName(parts[1]) || !OwnTemporaryName().IsMatch(parts[0]) || IsTemporary(parts[1]))
            {
                break;
            }

            moves.Add((parts[0], parts[1]));
        }

        Log.Error($"save folder \"{folder.Path}\": \"{JournalName}\" is not a whole journal; the save it began is dropped");
        return [];
    }

    /// <summary>A file of this folder, not a path that leads out of it.</summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\', '\0']) < 0;

    private static void TryDelete(SaveFolder folder, string fileName)
    {
        try
        {
            folder.Disk.Delete(folder.FullPath(fileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"save folder \"{folder.Path}\": temporary file \"{fileName}\" stays until the next start: {e.Message}");
        }
    }

    [GeneratedRegex(@"^[^/\\]+\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex OwnTemporaryName();
}
