namespace PencilBox.Engine.Ui;

/// <summary>
/// Blocks the pointer from everything drawn before it (behind it), inside its rectangle or not; only its own
/// subtree and what is drawn after it receive events while it is shown.
/// </summary>
public sealed class ModalPanel : Objects.Component
{
    protected internal override bool IsRaycastTarget => true;
}
