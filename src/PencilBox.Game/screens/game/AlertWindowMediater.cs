using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>The dialogs' mediator name; the dialogs are filled and bound by their callers, so it handles nothing.</summary>
public sealed class AlertWindowMediater : Mediator
{
    public const string NAME = "AlertWindowMediater";

    public AlertWindowMediater(object? viewComponent = null)
        : base(NAME, viewComponent)
    {
    }
}
