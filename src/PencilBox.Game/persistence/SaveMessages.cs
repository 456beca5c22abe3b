using PencilBox.Engine.Content;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Persistence;

/// <summary>What the player is told about the data folder and the save files.</summary>
public static class SaveMessages
{
    public static string Title => Strings.Get(TextKeys.Save.Title);

    /// <summary>Short enough for the fading notice; where and why go to the log.</summary>
    public static string SaveFailed => Strings.Get(TextKeys.Save.Failed);

    public static string ResetFailed => Strings.Get(TextKeys.Save.ResetFailed);

    public static string SettingsFailed => Strings.Get(TextKeys.Save.SettingsFailed);

    public static string MemoryOnly(string folder, string reason) => Strings.Format(TextKeys.Save.MemoryOnly, folder, reason);

    public static string Damaged(string file, string? keptAs) => keptAs == null
        ? Strings.Format(TextKeys.Save.Damaged, file)
        : Strings.Format(TextKeys.Save.DamagedKept, file, keptAs);

    public static string InUse(string folder) => Strings.Format(TextKeys.Save.InUse, folder);
}
