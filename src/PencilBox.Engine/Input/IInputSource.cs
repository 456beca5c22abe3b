using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>Where a host's input comes from: the window's mouse, touch and keyboard, or a test's script.</summary>
public interface IInputSource
{
    /// <summary>The screen's pixels per inch as the system reports it, or a sane default.</summary>
    float PixelsPerInch { get; }

    /// <summary>The state for this frame; <paramref name="screenToCanvas"/> turns window pixels into canvas units.</summary>
    InputFrame Read(Func<Vector2, Vector2> screenToCanvas);
}
