namespace PencilBox.Engine.Hosting;

/// <summary>The display of a run without a window: it only remembers what was asked of it.</summary>
public sealed class DetachedDisplay : IDisplay
{
    public bool IsFullScreen { get; private set; }

    public void SetFullScreen(bool fullScreen) => IsFullScreen = fullScreen;
}
