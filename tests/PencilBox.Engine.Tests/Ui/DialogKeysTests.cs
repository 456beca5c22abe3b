using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Ui;

public sealed class DialogKeysTests
{
    private readonly List<string> clicks = new();

    /// <summary>A dialog with its modal veil as a child and its two buttons on the veil.</summary>
    private SceneObject Dialog(SceneObject parent, string name)
    {
        var root = UiBuilder.Box(name, parent, 360, 640, 720, 1280);
        var veil = UiBuilder.Box("veil", root, 360, 640, 720, 1280);
        veil.AddComponent<ModalPanel>();
        var confirm = UiBuilder.Button(name + ".confirm", veil, 300, 640, clicks);
        var cancel = UiBuilder.Button(name + ".cancel", veil, 420, 640, clicks);
        // The component sits on the root, outside the veil, and is given its buttons directly.
        root.AddComponent(new DialogKeys { Confirm = confirm, Cancel = cancel });
        return root;
    }

    [Fact]
    public void EnterConfirmsAndEscCancelsOnlyTheTopMostDialog()
    {
        SceneObject? upper = null;
        var (host, _) = UiBuilder.Host(canvas =>
        {
            Dialog(canvas, "lower");
            // Added later, so it lies above "lower", and its veil covers that dialog.
            upper = Dialog(canvas, "upper");
        });

        host.TapKey(Key.Enter);
        host.TapKey(Key.Escape);
        // With the upper dialog hidden, the same key reaches the lower one.
        upper!.Hide();
        host.TapKey(Key.Escape);

        Assert.Equal(["upper.confirm", "upper.cancel", "lower.cancel"], clicks);
    }

    [Fact]
    public void KeyForADisabledButtonDoesNotClickIt()
    {
        SceneObject? dialog = null;
        var (host, _) = UiBuilder.Host(canvas => dialog = Dialog(canvas, "d"));
        dialog!.GetComponentInChildren<DialogKeys>()!.Confirm!.Interactable = false;

        host.TapKey(Key.Enter);
        // Shift stays held through the next tap. Esc with a modifier is a different chord, so even
        // the enabled cancel button is not clicked.
        host.Input.PressKey(Key.LeftShift);
        host.TapKey(Key.Escape);

        Assert.Empty(clicks);
    }

    [Fact]
    public void ButtonClickInCodeRespectsInteractableAndShown()
    {
        Button? button = null;
        UiBuilder.Host(canvas => button = UiBuilder.Button("b", canvas, 100, 100, clicks));

        // The result says whether the click took place; the refused clicks below return false and
        // leave the list alone.
        Assert.True(button!.Click());
        button.Interactable = false;
        Assert.False(button.Click());
        button.Interactable = true;
        button.Owner.Hide();
        Assert.False(button.Click());

        Assert.Equal(["b"], clicks);
    }
}
