using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Settings;

/// <summary>F1 or O opens the settings of the screen it sits on; a dialog, window or fade above the screen keeps the keys from it.</summary>
public sealed class SettingsKeys : Component
{
    public required Button settingsButton;

    protected override bool OnKeyDown(KeyEvent e) => (e.Is(Key.F1) || e.Is(Key.O)) && settingsButton.Click();
}
