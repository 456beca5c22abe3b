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

    /// <summary>No window could be opened (no display).</summary>
    public const int NoWindow = 4;

    public static int Report(string consoleText, string playerText, int status, WindowOptions? window)
    {
        Console.Error.WriteLine($"PencilBox: {consoleText}");
        if (window != null)
        {
            try
            {
                using var host = new WindowHost(window);
                NoticeScene.Register(host.Scenes, playerText, host.Close);
                host.Scenes.LoadScene(NoticeScene.Name);
                host.Run();
            }
            catch (WindowUnavailableException)
            {
                // Standard error has said it already.
            }
        }

        return status;
    }
}
