using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Enter clicks a dialog's confirming button and Esc its cancelling one, through the buttons' own click. Put it on
/// the dialog's object, the parent of its modal panel: the key dispatcher then hands it the keys while the dialog
/// is the top-most modal, and the screen behind hears none of them.
/// </summary>
public sealed class DialogKeys : Component
{
    public Button? Confirm { get; init; }

    public Button? Cancel { get; init; }

    protected internal override bool OnKeyDown(KeyEvent e) =>
        e.Is(Key.Enter) ? Confirm?.Click() ?? false
        : e.Is(Key.Escape) && (Cancel?.Click() ?? false);
}
