using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Ui;

public sealed class KeyRoutingTests
{
    private readonly List<string> heard = new();

    /// <summary>Hears the keys in <paramref name="takes"/> and takes them; lets every other key go on.</summary>
    private sealed class Listener(string name, List<string> heard, params Key[] takes) : Component
    {
        protected internal override bool OnKeyDown(KeyEvent e)
        {
            heard.Add($"{name}:{e.Key}");
            return takes.Contains(e.Key);
        }
    }

    private SceneObject Listen(SceneObject obj, params Key[] takes)
    {
        obj.AddComponent(new Listener(obj.Name, heard, takes));
        return obj;
    }

    [Fact]
    public void KeysGoTopMostFirstAndStopAtTheTaker()
    {
        var (host, _) = UiBuilder.Host(canvas =>
        {
            Listen(UiBuilder.Box("below", canvas, 100, 100, 10, 10), Key.A, Key.B);
            Listen(UiBuilder.Box("above", canvas, 100, 100, 10, 10), Key.A);
        });

        host.TapKey(Key.A);
        host.TapKey(Key.B);

        Assert.Equal(["above:A", "above:B", "below:B"], heard);
    }

    [Fact]
    public void ModalPanelKeepsKeysFromBehindItButItsDialogHearsThem()
    {
        SceneObject? dialog = null;
        var (host, _) = UiBuilder.Host(canvas =>
        {
            Listen(UiBuilder.Box("screen", canvas, 100, 100, 10, 10));
            dialog = Listen(UiBuilder.Box("dialog", canvas, 100, 100, 10, 10));
            Listen(UiBuilder.Box("veil", dialog, 100, 100, 10, 10)).AddComponent<ModalPanel>();
            Listen(UiBuilder.Box("button", dialog.Find("veil")!, 100, 100, 10, 10));
            Listen(UiBuilder.Box("message", canvas, 100, 100, 10, 10));
        });

        host.TapKey(Key.A);
        dialog!.Hide();
        host.TapKey(Key.B);

        Assert.Equal(["message:A", "button:A", "veil:A", "dialog:A", "message:B", "screen:B"], heard);
    }

    [Fact]
    public void EveryKeyOfAFrameArrivesInOrderAndAKeyThatOpensADialogSendsTheNextToIt()
    {
        SceneObject? dialog = null;
        var (host, canvas) = UiBuilder.Host(canvas =>
        {
            dialog = Listen(UiBuilder.Box("dialog", canvas, 100, 100, 10, 10), Key.Enter);
            UiBuilder.Box("veil", dialog, 100, 100, 10, 10).AddComponent<ModalPanel>();
            dialog.Hide();
        });
        canvas.AddComponent(new Opener(dialog!));
        Listen(canvas, Key.Enter);

        host.Input.PressKey(Key.H);
        host.Input.PressKey(Key.Enter);
        host.Step();

        Assert.Equal(["dialog:Enter"], heard);
    }

    /// <summary>H shows the dialog.</summary>
    private sealed class Opener(SceneObject dialog) : Component
    {
        protected internal override bool OnKeyDown(KeyEvent e)
        {
            if (e.Is(Key.H))
            {
                dialog.Show();
                return true;
            }

            return false;
        }
    }
}
