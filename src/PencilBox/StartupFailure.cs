using PencilBox.Engine.Window;
using PencilBox.Game.Frame;

namespace PencilBox;

/// <summary>Ends a run that cannot start: the reason on standard error, and for a player at the window also in the window.</summary>
internal static class StartupFailure
{
    /// <summary>Bad settings or content.</summary>
    public const int BadContent = 2;

    /// <summary>Another running copy holds the data folder.</summary>
    public const int FolderInUse = 3;

    public static int Report(string consoleText, string playerText, int status, WindowOptions? window)
    {
        Console.Error.WriteLine($"PencilBox: {consoleText}");
        if (window != null)
        {
            using var host = new WindowHost(window);
            NoticeScene.Register(host.Scenes, playerText, host.Close);
            host.Scenes.LoadScene(NoticeScene.Name);
            host.Run();
        }

        return status;
    }
}
