using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// Keyboard play on the game screen, beside the mouse. A key for a button clicks that button (so a button the
/// tutorial or a replay disables stays deaf to its key too); the pencil keys go to the pencil views' mediator, the
/// way a swipe does. While a modal is shown above the screen (a dialog, the victory or help window, a scene fade)
/// the key dispatcher hands it nothing; those read Enter and Esc themselves.
/// </summary>
public sealed class GameKeys : Component
{
    public required GameManager gameManager;

    private (Key Key, KeyModifiers Modifiers, Button Button)[] buttonKeys = [];

    protected override void Awake() => buttonKeys =
    [
        (Key.Escape, KeyModifiers.None, gameManager.returnBack),
        (Key.Z, KeyModifiers.Control, gameManager.turnStepBackButton),
        (Key.Backspace, KeyModifiers.None, gameManager.turnStepBackButton),
        (Key.Y, KeyModifiers.Control, gameManager.redoButton),
        (Key.Z, KeyModifiers.Control | KeyModifiers.Shift, gameManager.redoButton),
        (Key.R, KeyModifiers.None, gameManager.resetButton),
        (Key.H, KeyModifiers.None, gameManager.tips),
        (Key.N, KeyModifiers.None, gameManager.hintButton),
    ];

    protected override bool OnKeyDown(KeyEvent e)
    {
        foreach (var (key, modifiers, button) in buttonKeys)
        {
            if (e.Is(key, modifiers))
            {
                button.Click();
                return true;
            }
        }

        return gameManager.myFacade.RetrieveMediator(ChessesMediator.NAME) is ChessesMediator chesses && chesses.HandleKey(e);
    }
}
