using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Gestures;

/// <summary>
/// A screen-wide swipe recogniser fed each frame with the scene's primary pointer (canvas units, measured in
/// inches at the window's current scale). It sees every press, whatever object the pointer is over, after the
/// pointer events of the frame have been delivered. A press made while a modal panel is shown above the
/// component's object is not a swipe: a dialog keeps gestures from reaching what lies behind it.
/// </summary>
public sealed class SwipeInput : Component
{
    private SwipeRecognizer? recognizer;

    public SwipeSettings Settings { get; init; } = new();

    /// <summary>The recogniser; listen to its <see cref="SwipeRecognizer.StateChanged"/>.</summary>
    public SwipeRecognizer Recognizer => recognizer ??= new SwipeRecognizer(Settings, 96f);

    protected internal override void Update(FrameTime time)
    {
        if (Scene?.Manager.Input is not { } input)
        {
            return;
        }

        var swipe = Recognizer;
        swipe.UnitsPerInch = input.CanvasUnitsPerInch;
        if (input.PointerPressed)
        {
            if (!PointerDispatcher.IsBehindModal(Scene.Manager.DrawRoots(), Owner))
            {
                swipe.PointerDown(input.PointerPosition, time.TotalSeconds);
            }
        }
        else if (input.PointerReleased)
        {
            swipe.PointerUp(input.PointerPosition, time.TotalSeconds);
        }
        else if (input.IsPointerDown)
        {
            swipe.PointerMove(input.PointerPosition, time.TotalSeconds);
        }
    }

    protected internal override void OnDestroy() => recognizer?.Cancel();
}
