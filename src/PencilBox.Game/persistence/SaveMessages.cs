namespace PencilBox.Game.Persistence;

/// <summary>What the player is told about the save folder; the texts are kept here together.</summary>
public static class SaveMessages
{
    public static string SaveFailed(string folder, string reason) => $"进度未能保存到 {folder}：{reason}。下次保存时会再试。";
}
