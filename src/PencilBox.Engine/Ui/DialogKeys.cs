using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Enter clicks a dialog's confirming button and Esc its cancelling one, through the buttons' own click, while
/// the dialog is the top-most modal: its modal panel (the first in its subtree) has no other shown above it.
/// The key is used up, so the screen behind does not act on it too.
/// </summary>
public sealed class DialogKeys : Component
{
    public Button? Confirm { get; init; }

    public Button? Cancel { get; init; }

    protected internal override void Update(FrameTime time)
    {
        if (Scene?.Manager is not { } scenes)
        {
            return;
        }

        var modal = Owner.GetComponentInChildren<ModalPanel>()?.Owner ?? Owner;
        if (PointerDispatcher.IsBehindModal(scenes.DrawRoots(), modal))
        {
            return;
        }

        var input = scenes.Input;
        if (Confirm is not null && input.TakeKeyPress(Key.Enter))
        {
            Confirm.Click();
        }
        else if (Cancel is not null && input.TakeKeyPress(Key.Escape))
        {
            Cancel.Click();
        }
    }
}
