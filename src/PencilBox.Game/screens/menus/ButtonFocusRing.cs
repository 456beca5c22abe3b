using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Screens.Game;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// Keyboard on a screen of buttons (the main menu, the subject selection), beside the mouse and the way the level
/// selection has it: Tab, Shift+Tab and the arrows move a glowing focus over the buttons in the screen's order (up and
/// down by a row of <see cref="columns"/>, round at the ends), Enter or Space clicks the focused button, Esc goes
/// back. The first move focuses the first button. The key dispatcher hands it nothing while a modal is above it.
/// </summary>
public sealed class ButtonFocusRing : Component
{
    /// <summary>The buttons in order, asked at each key: a screen's buttons come and go.</summary>
    public required Func<IEnumerable<Button>> buttons;

    /// <summary>What Esc does.</summary>
    public required Action back;

    public int columns = 1;

    private readonly FocusOrder<Button> focus = new(button => button.Interactable && button.IsActiveAndEnabled);
    private SelectionGlow? glow;

    public Button? Focused => focus.Current;

    protected override void Start() => glow = SelectionGlow.ForFocus(Owner, "focusGlow");

    // Follows the button while it moves, and hides while it is not shown.
    protected override void Update(FrameTime time) => glow?.Over(Focused is { IsActiveAndEnabled: true } focused ? focused.Owner : null);

    protected override bool OnKeyDown(KeyEvent e)
    {
        if (e.Is(Key.Escape))
        {
            back();
            return true;
        }

        if (e.Is(Key.Enter) || e.Is(Key.Space))
        {
            return Focused?.Click() ?? false;
        }

        var step = e.Is(Key.Tab) || e.Is(Key.Right) ? 1
            : e.Is(Key.Tab, KeyModifiers.Shift) || e.Is(Key.Left) ? -1
            : e.Is(Key.Down) ? columns
            : e.Is(Key.Up) ? -columns
            : 0;
        if (step == 0)
        {
            return false;
        }

        focus.SetItems(buttons());
        focus.Move(Focused is null ? 1 : step);
        return true;
    }
}
