/*
 * Plays swipes through a whole headless host instead of calling the recogniser directly. Each test
 * registers a scene holding a SwipeInput, loads it, listens to the recogniser's StateChanged event
 * and then has the host drag the pointer over twelve frames. Listeners are attached before the
 * drag, because the states are reported while it runs.
 */
using System.Numerics;
using PencilBox.Engine.Gestures;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Gestures;

public class SwipeInputTests
{
    [Fact]
    public void ASceneSwipeEndsWithItsDirectionBeforeThePointerLifts()
    {
        using var content = new TempContent();
        var host = new HeadlessHost(content.Library);
        host.Scenes.Register("Game", scene => new SceneObject("GestureManage", scene.Root).AddComponent<SwipeInput>());
        var swipe = host.Scenes.LoadScene("Game").FindComponent<SwipeInput>()!;
        var ends = new List<(SwipeDirection Direction, bool PointerDown)>();
        swipe.Recognizer.StateChanged += s =>
        {
            if (s.State == GestureState.Ended)
            {
                // The pointer is read inside the handler, at the moment the swipe ends; a read
                // after Drag returned could not show which came first.
                ends.Add((s.EndDirection, host.Scenes.Input.IsPointerDown));
            }
        };

        // 96 canvas units to the inch by default: 60 units in a fifth of a second is well past both thresholds.
        host.Drag(new Vector2(300, 600), new Vector2(300, 540), frames: 12);
        Assert.Equal([(SwipeDirection.Down, true)], ends);
    }

    [Fact]
    public void ModalPanelShownAboveTheRecogniserKeepsPressesFromBecomingSwipes()
    {
        using var content = new TempContent();
        var host = new HeadlessHost(content.Library);
        SceneObject? dialog = null;
        host.Scenes.Register("Game", scene =>
        {
            new SceneObject("GestureManage", scene.Root).AddComponent<SwipeInput>();
            dialog = new SceneObject("Dialog", scene.Root);
            dialog.AddComponent<Engine.Ui.ModalPanel>();
        });
        var swipe = host.Scenes.LoadScene("Game").FindComponent<SwipeInput>()!;
        var ends = 0;
        swipe.Recognizer.StateChanged += s => ends += s.State == GestureState.Ended ? 1 : 0;

        host.Drag(new Vector2(300, 600), new Vector2(300, 540), frames: 12);
        dialog!.Hide();
        // This repeats the first drag exactly. Only the dialog's visibility differs between the
        // two, so a total of one end means the panel made the difference.
        host.Drag(new Vector2(300, 600), new Vector2(300, 540), frames: 12);

        Assert.Equal(1, ends);
    }
}
