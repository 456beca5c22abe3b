using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Settings;

/// <summary>F1 or O opens the settings of the screen it sits on, unless a dialog, a window or a fade covers the screen.</summary>
public sealed class SettingsKeys : Component
{
    public required Button settingsButton;

    protected override void Update(FrameTime time)
    {
        if (Scene?.Manager is not { } scenes || PointerDispatcher.IsBehindModal(scenes.DrawRoots(), Owner))
        {
            return;
        }

        if (scenes.Input.TakeKeyPress(Key.F1) || scenes.Input.TakeKeyPress(Key.O))
        {
            settingsButton.Click();
        }
    }
}
