using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// Keyboard play on the game screen, beside the mouse. A key for a button clicks that button (so a button the
/// tutorial disables stays deaf to its key too); the pencil keys go to the pencil views' mediator, the way a
/// swipe does. Nothing reaches the screen while a modal is shown above it: a dialog, the victory or help window,
/// a scene fade. Those read Enter and Esc themselves.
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
    ];

    protected override void Update(FrameTime time)
    {
        if (IsCovered())
        {
            return;
        }

        var input = Scene!.Manager.Input;
        foreach (var (key, modifiers, button) in buttonKeys)
        {
            if (input.TakeKeyPress(key, modifiers))
            {
                button.Click();
            }
        }

        // A button may just have opened a dialog or left the screen (and cleared the game).
        if (!IsCovered() && gameManager.myFacade.RetrieveMediator(ChessesMediator.NAME) is ChessesMediator chesses)
        {
            chesses.HandleKeys(input);
        }
    }

    private bool IsCovered() => Scene?.Manager is not { } scenes || PointerDispatcher.IsBehindModal(scenes.DrawRoots(), Owner);
}
