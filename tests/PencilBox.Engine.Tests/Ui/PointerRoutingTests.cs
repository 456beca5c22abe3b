/*
 * Exercises how the UI routes pointer and key input: which object gets a press, when a release
 * counts as a click, and how a button's look follows its state. Each test builds a canvas through
 * UiBuilder.Host, feeds input to the returned host and then reads the click list, the button or
 * the draw list. Calls on host.Input only queue input and need a Step to take effect, while
 * host.Click, PointerDown and the like are asserted on with no Step of their own. Siblings added
 * later lie above earlier ones, so the order inside each builder lambda is part of the test.
 */
using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Ui;

public class PointerRoutingTests
{
    [Fact]
    public void ClickGoesToTheTopMostTargetOnly()
    {
        var clicks = new List<string>();
        var (host, _) = UiBuilder.Host(canvas =>
        {
            UiBuilder.Button("below", canvas, 300, 600, clicks);
            UiBuilder.Button("above", canvas, 340, 600, clicks);
        });

        // x = 320 lies on both buttons and goes to "above", x = 260 is left of "above" and reaches
        // "below", and the last point hits neither and adds nothing.
        host.Click(new Vector2(320, 600));
        host.Click(new Vector2(260, 600));
        host.Click(new Vector2(600, 100));
        Assert.Equal(["above", "below"], clicks);
    }

    [Fact]
    public void PressesAndReleasesWithinOneFrameEachCountInOrder()
    {
        var clicks = new List<string>();
        Button? left = null;
        var (host, _) = UiBuilder.Host(canvas =>
        {
            left = UiBuilder.Button("left", canvas, 200, 600, clicks);
            UiBuilder.Button("right", canvas, 500, 600, clicks);
        });

        // Three press and release pairs are queued before the single Step. Routing that looked
        // only at the pointer's final state in the frame would lose clicks, and the alternating
        // targets show that each press is tested at its own position.
        host.Input.PressPointer(new Vector2(200, 600));
        host.Input.ReleasePointer();
        host.Input.PressPointer(new Vector2(500, 600));
        host.Input.ReleasePointer();
        host.Input.PressPointer(new Vector2(200, 600));
        host.Input.ReleasePointer();
        host.Step();

        Assert.Equal(["left", "right", "left"], clicks);
        Assert.False(left!.IsPressed);
    }

    [Fact]
    public void ModalPanelBlocksEverythingBehindItButNotWhatIsAbove()
    {
        var clicks = new List<string>();
        SceneObject? modal = null;
        var (host, _) = UiBuilder.Host(canvas =>
        {
            UiBuilder.Button("behind", canvas, 100, 100, clicks);
            // The modal box spans x 210 to 510 and y 490 to 790. The click at (100, 100) is
            // outside it and must still be blocked, so the block is not limited to the panel's
            // rectangle. "overlay" is added after the panel and stays reachable.
            modal = UiBuilder.Box("Modal", canvas, 360, 640, 300, 300);
            modal.AddComponent<ModalPanel>();
            UiBuilder.Button("inDialog", modal, 360, 640, clicks);
            UiBuilder.Button("overlay", canvas, 620, 100, clicks);
        });

        host.Click(new Vector2(100, 100));
        host.Click(new Vector2(360, 640));
        host.Click(new Vector2(620, 100));
        // Hiding the panel must lift the block: the same point that was swallowed at first now
        // reaches "behind", which is why that entry comes last.
        modal!.Hide();
        host.Click(new Vector2(100, 100));
        Assert.Equal(["inDialog", "overlay", "behind"], clicks);
    }

    [Fact]
    public void DisabledButtonLooksGreyAndIgnoresClicksPressedButtonLooksDark()
    {
        var clicks = new List<string>();
        Button? button = null;
        var (host, _) = UiBuilder.Host(canvas => button = UiBuilder.Button("b", canvas, 200, 200, clicks));
        // The button shows its state through StateTint of the Image on its own object, so that
        // property can be checked apart from what is drawn.
        var image = button!.Owner.GetComponent<Image>()!;

        host.PointerDown(new Vector2(200, 200));
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedTint, image.StateTint);
        // The button is the only thing in the scene and its picture is the last command, so ^1
        // reads the colour really sent to the renderer.
        Assert.Equal(button.PressedTint, host.DrawList.Commands[^1].Color);
        host.PointerUp();
        Assert.Equal(Color.White, image.StateTint);

        button.Interactable = false;
        host.Click(new Vector2(200, 200));
        Assert.Equal(button.DisabledTint, image.StateTint);
        // The one "b" comes from the press and release above. The click on the disabled button
        // must not add a second.
        Assert.Equal(["b"], clicks);
    }

    /// <summary>
    /// A white and a dark label must end in the same grey, which tinting the label's own colour
    /// could not give. The 0.5 row shows that the alpha survives the change.
    /// </summary>
    public static TheoryData<Color, float> LabelColours => new()
    {
        { Color.White, 1f },
        { Color.FromBytes(70, 45, 30), 1f },
        { Color.White, 0.5f },
    };

    /// <summary>A disabled button's label, white or dark, is drawn in one legible grey at its own alpha, and in its own colour again once enabled.</summary>
    [Theory]
    [MemberData(nameof(LabelColours))]
    public void DisabledButtonDrawsItsLabelInTheDisabledTextColour(Color own, float alpha)
    {
        Button? button = null;
        var (host, _) = UiBuilder.Host(canvas =>
        {
            button = UiBuilder.Button("b", canvas, 200, 200, []);
            // The Text sits on a child of the button, so the disabled colour has to reach down
            // from the button to its label.
            UiBuilder.Box("label", button.Owner, 200, 200, 100, 40).AddComponent(new Text { Content = "OK", Color = own.WithAlpha(alpha) });
        });
        // Reads the draw list afresh at each call, so a Step must come between changing the button
        // and calling this.
        Color Drawn() => host.DrawList.Commands.Last(c => c.Kind == DrawKind.Text).Color;

        button!.Interactable = false;
        host.Step();
        Assert.Equal(button.DisabledTextColor.WithAlpha(alpha), Drawn());

        button.Interactable = true;
        host.Step();
        Assert.Equal(own.WithAlpha(alpha), Drawn());
    }

    [Fact]
    public void PressBubblesToTheFirstHandlerUpTheTree()
    {
        var seen = new List<string>();
        var (host, _) = UiBuilder.Host(canvas =>
        {
            var view = UiBuilder.Box("Pencil", canvas, 300, 300, 200, 100);
            // Only the parent handles presses. The child picture covers it exactly and takes the
            // hit, so the press has to climb one level to be recorded.
            view.AddComponent(new PressRecorder(seen));
            UiBuilder.Box("Picture", view, 300, 300, 200, 100).AddComponent<Image>();
        });

        host.PointerDown(new Vector2(350, 310));
        Assert.Equal(["Picture at (350, 310)"], seen);
    }

    [Fact]
    public void DragTakenByAScrollViewEndsThePressWithoutAClick()
    {
        var clicks = new List<string>();
        Button? button = null;
        var (host, _) = UiBuilder.Host(canvas =>
        {
            // The viewport spans x 100 to 500 and the content 100 to 900, which leaves 400 units
            // to scroll and so a drag worth taking.
            var viewport = UiBuilder.Box("Scroll", canvas, 300, 300, 400, 200);
            var content = UiBuilder.Box("Content", viewport, 500, 300, 800, 200);
            button = UiBuilder.Button("item", content, 300, 300, clicks, size: 150);
            viewport.AddComponent(new ScrollView { Content = content });
        });

        host.PointerDown(new Vector2(300, 300));
        // The item spans x 225 to 375, so the pointer is still on it at 280. The press ends
        // because the scroll view took the drag, not because the pointer left.
        host.PointerMove(new Vector2(280, 300));
        Assert.False(button!.IsPressed);
        // Returning to the start puts the release back over the item, and even then no click may
        // follow.
        host.PointerMove(new Vector2(300, 300));
        host.PointerUp();
        Assert.Empty(clicks);
    }

    [Fact]
    public void SlipWithNoDragTakerStillClicksButLeavingTheButtonDoesNot()
    {
        var clicks = new List<string>();
        var (host, _) = UiBuilder.Host(canvas => UiBuilder.Button("b", canvas, 300, 300, clicks, size: 200));

        // The button spans x 200 to 400. The first drag moves 80 units but ends inside, so it
        // clicks; the second ends at 600, outside, and does not.
        host.Drag(new Vector2(250, 300), new Vector2(330, 300));
        host.Drag(new Vector2(300, 300), new Vector2(600, 300));
        Assert.Equal(["b"], clicks);
    }

    [Fact]
    public void PassThroughGroupAndTextLetThePointerReachWhatIsBelow()
    {
        var clicks = new List<string>();
        var (host, _) = UiBuilder.Host(canvas =>
        {
            UiBuilder.Button("below", canvas, 300, 300, clicks);
            var message = UiBuilder.Box("Message", canvas, 300, 300, 400, 400);
            // The image covers the button and would take the click if its group did not let
            // raycasts through. The label above it has no group, so it shows that a Text alone
            // does not stop the pointer.
            message.AddComponent(new CanvasGroup { BlocksRaycasts = false });
            message.AddComponent<Image>();
            UiBuilder.Box("Label", canvas, 300, 300, 400, 400).AddComponent(new Text { Content = "你好" });
        });

        host.Click(new Vector2(300, 300));
        Assert.Equal(["below"], clicks);
    }

    [Fact]
    public void KeysArePressedForOneFrameAndDownWhileHeld()
    {
        var (host, _) = UiBuilder.Host(_ => { });
        host.Input.PressKey(Key.Escape);
        host.Step();
        Assert.True(host.Scenes.Input.WasKeyPressed(Key.Escape));
        Assert.True(host.Scenes.Input.IsKeyDown(Key.Escape));
        // No new key event is queued for this frame, so the pressed flag must drop while the down
        // state lasts until ReleaseKey.
        host.Step();
        Assert.False(host.Scenes.Input.WasKeyPressed(Key.Escape));
        Assert.True(host.Scenes.Input.IsKeyDown(Key.Escape));
        host.Input.ReleaseKey(Key.Escape);
        host.Step();
        Assert.False(host.Scenes.Input.IsKeyDown(Key.Escape));
    }

    /// <summary>
    /// Writes down the object that was hit rather than its own Owner, so a bubbled press can be
    /// told from a direct one.
    /// </summary>
    private sealed class PressRecorder(List<string> seen) : Component
    {
        protected internal override bool OnPointerDown(PointerEvent e)
        {
            seen.Add($"{e.Target.Name} at ({e.Position.X}, {e.Position.Y})");
            return true;
        }
    }

    [Fact]
    public void ASecondaryClickGoesToTheTopMostTargetAndIsNoPrimaryClick()
    {
        var clicks = new List<string>();
        var secondary = new List<string>();
        var (host, _) = UiBuilder.Host(canvas =>
        {
            // The probe shares its object with the Button, so a secondary click wrongly treated as
            // a primary one would show up in clicks.
            UiBuilder.Button("below", canvas, 300, 600, clicks).Owner.AddComponent(new SecondaryProbe(secondary, "below"));
            UiBuilder.Button("above", canvas, 340, 600, clicks).Owner.AddComponent(new SecondaryProbe(secondary, "above"));
        });

        host.Input.ClickSecondary(new Vector2(320, 600));
        host.Step();
        // This point hits no button, so the Step after it must add nothing to either list.
        host.Input.ClickSecondary(new Vector2(600, 100));
        host.Step();

        Assert.Equal(["above"], secondary);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// Returns true to mark the click as handled. The tag tells which of the overlapping objects
    /// received it.
    /// </summary>
    private sealed class SecondaryProbe(List<string> calls, string tag) : Component
    {
        protected internal override bool OnSecondaryClick(PointerEvent e)
        {
            calls.Add(tag);
            return true;
        }
    }
}
