namespace PencilBox.Engine.Hosting;

/// <summary>The screen the game shows on: a window that can fill the monitor, or none in a headless run.</summary>
public interface IDisplay
{
    bool IsFullScreen { get; }

    void SetFullScreen(bool fullScreen);
}
