namespace PencilBox.Engine.Window;

/// <summary>The window could not be opened: no display, or no OpenGL the renderer can use.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
