using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Gestures;

/// <summary>
/// A screen-wide swipe recogniser fed with every press of the primary pointer, whatever object it lands on
/// (canvas units, measured in inches at the window's current scale). A press made while a modal panel is shown
/// above the component's object does not reach it: a dialog keeps gestures from what lies behind it.
/// </summary>
public sealed class SwipeInput : Component
{
    private SwipeRecognizer? recognizer;

    public SwipeSettings Settings { get; init; } = new();

    /// <summary>The recogniser; listen to its <see cref="SwipeRecognizer.StateChanged"/>.</summary>
    public SwipeRecognizer Recognizer => recognizer ??= new SwipeRecognizer(Settings, 96f);

    protected internal override bool OnScreenPointerDown(PointerEvent e)
    {
        Recognizer.UnitsPerInch = Scene?.Manager.Input.CanvasUnitsPerInch ?? Recognizer.UnitsPerInch;
        Recognizer.PointerDown(e.Position, e.Time);
        return true;
    }

    protected internal override void OnScreenPointerMove(PointerEvent e) => Recognizer.PointerMove(e.Position, e.Time);

    protected internal override void OnScreenPointerUp(PointerEvent e) => Recognizer.PointerUp(e.Position, e.Time);

    protected internal override void OnDestroy() => recognizer?.Cancel();
}
