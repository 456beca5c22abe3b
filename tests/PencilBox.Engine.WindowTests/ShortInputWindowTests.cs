/*
 * Checks that clicks and key taps shorter than a frame are not lost. FakeInput sends press and
 * release through the X server before the next frame runs, and the test then runs frames on the
 * shared host and counts what the scene received. Show must come first, so that the scene is
 * loaded and drawn before any input arrives.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;
using PencilBox.Engine.Window;
using Raylib_cs;
using Color = PencilBox.Engine.Rendering.Color;
using Image = PencilBox.Engine.Ui.Image;
using Key = PencilBox.Engine.Input.Key;

namespace PencilBox.Engine.WindowTests;

/// <summary>Presses and releases that fall between two frames, made by the X server as a fast click or tap would be.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShortInputWindowTests(WindowFixture fixture)
{
    private readonly WindowHost host = fixture.Host;

    [Fact]
    public void ClickWhosePressAndReleaseFallWithinOneFrameActsTwentyTimesOutOfTwenty()
    {
        var clicks = 0;
        Show("instant_click", canvas =>
        {
            var button = Box("Button", canvas, 360, 640, 300, 200);
            button.AddComponent(new Image { Color = Color.Blue });
            button.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        });
        using var input = new FakeInput();
        // FakeInput works in screen pixels, so the window's position is added to the button's
        // place inside the window.
        var window = Raylib.GetWindowPosition();
        var centre = host.CanvasToWindow(new Vector2(360, 640));
        input.MoveTo((int)(window.X + centre.X), (int)(window.Y + centre.Y));
        // Lets the pointer's move arrive before the first click.
        host.RunFrames(2);

        for (var i = 0; i < 20; i++)
        {
            // Both events have reached the server when this returns, so no frame can see the
            // button held between them.
            input.Click();
            host.RunFrames(2);
        }

        Assert.Equal(20, clicks);
    }

    [Fact]
    public void KeysTappedWithinOneFrameAllArriveInOrder()
    {
        var keys = new List<Key>();
        Show("instant_keys", canvas => canvas.AddComponent(new KeyLog(keys)));
        using var input = new FakeInput();

        for (var i = 0; i < 10; i++)
        {
            // Each letter converts to its character code, which is also its X keysym.
            input.Tap('a', 'b', 'c');
            host.RunFrames(2);
        }

        // Comparing the full list of 30 catches lost, repeated and swapped keys alike.
        Assert.Equal(Enumerable.Repeat(new[] { Key.A, Key.B, Key.C }, 10).SelectMany(k => k), keys);
    }

    private sealed class KeyLog(List<Key> keys) : Component
    {
        protected override bool OnKeyDown(KeyEvent e)
        {
            keys.Add(e.Key);
            return true;
        }
    }

    /// <summary>
    /// The callback builds the scene during loading, and two frames run before input is sent.
    /// </summary>
    private void Show(string name, Action<SceneObject> build)
    {
        host.Scenes.Register(name, scene =>
        {
            var canvas = Box("Canvas", scene.Root, CanvasSize.Width / 2, CanvasSize.Height / 2, CanvasSize.Width, CanvasSize.Height);
            canvas.AddComponent(new Image { Color = Color.White });
            build(canvas);
        });
        host.Scenes.LoadScene(name);
        host.RunFrames(2);
    }

    private static SceneObject Box(string name, SceneObject parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.WorldPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        return obj;
    }
}
