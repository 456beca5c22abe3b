using PencilBox.Engine.Logging;

namespace PencilBox.Game.Persistence;

/// <summary>
/// One kind of save file: its name, its record type and the record a player without the file starts with.
/// Loading and saving through a kind gives every file the same container, damage handling and atomic writes.
/// </summary>
/// <param name="logPrefix">Put before the load's log lines ("Tutorial " gives "Tutorial data exist and loaded").</param>
/// <param name="findProblem">What makes a record that reads well still no record of this kind, or null; such a file is damaged.</param>
/// <param name="isProgress">False for a kind that "reset all progress" leaves alone.</param>
public sealed class SaveKind<T>(string fileName, Func<T> createDefault, string logPrefix = "", Func<T, string?>? findProblem = null, bool isProgress = true) : ISaveKind
    where T : class
{
    public string FileName { get; } = fileName;

    public bool IsProgress { get; } = isProgress;

    public T CreateDefault() => createDefault();

    /// <summary>
    /// The saved record, or the default one when there is no file. A file that exists but holds no
    /// readable record of this kind is moved aside, so nothing is lost, and the default record is used.
    /// </summary>
    public T Load(SaveFolder folder)
    {
        var saves = new SaveManager<T>(folder);
        if (!saves.isExist(FileName))
        {
            // A first start has no files: nothing is wrong.
            Log.Info(logPrefix + "data is null and created");
            return CreateDefault();
        }

        Log.Info(logPrefix + "data exist and loaded");
        try
        {
            var record = saves.LoadFromJson(FileName);
            return findProblem?.Invoke(record) is { } problem ? throw new SaveFileException(Path.Combine(folder.Path, FileName), problem) : record;
        }
        catch (SaveFileException e)
        {
            SetAside(folder, saves, e);
            return CreateDefault();
        }
    }

    /// <summary>Writes <paramref name="record"/>, as part of the open batch if there is one.</summary>
    public void Save(SaveFolder folder, T record) => new SaveManager<T>(folder).SaveToJson(record, FileName);

    public void SaveDefault(SaveFolder folder) => Save(folder, CreateDefault());

    private void SetAside(SaveFolder folder, SaveManager<T> saves, SaveFileException damage)
    {
        if (folder.MemoryOnlyReason != null)
        {
            Log.Error($"{damage.Message}; left in place, starting with a new record");
            folder.AddNotice(SaveMessages.Damaged(FileName, null));
            return;
        }

        try
        {
            var aside = saves.SetAside(FileName, DateTime.UtcNow);
            Log.Error($"{damage.Message}; kept as \"{aside}\", starting with a new record");
            folder.AddNotice(SaveMessages.Damaged(FileName, Path.GetFileName(aside)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{damage.Message}; it cannot be moved aside either ({e.Message}), starting with a new record");
            folder.AddNotice(SaveMessages.Damaged(FileName, null));
        }
    }
}
