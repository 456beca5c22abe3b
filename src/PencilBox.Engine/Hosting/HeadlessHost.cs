using PencilBox.Engine.Audio;
using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Scripting;

namespace PencilBox.Engine.Hosting;

/// <summary>
/// Runs the frame loop without a window: every frame lasts <see cref="StepSeconds"/>, and input comes from the
/// script below (positions in canvas units). Seconds of animation run in milliseconds, the same each run.
/// </summary>
public sealed class HeadlessHost : ISessionHost
{
    private readonly FrameLoop loop;

    public HeadlessHost(ResourceLibrary? resources = null, float stepSeconds = 1f / 60f)
    {
        Resources = resources ?? ResourceLibrary.FromContentRoot();
        Scenes = new SceneManager(Resources) { Audio = SilentAudioOutput.Instance };
        Scenes.Messages.WaitForWork = true;
        loop = new FrameLoop(Scenes, Input);
        StepSeconds = stepSeconds;
    }

    public SceneManager Scenes { get; }

    public ResourceLibrary Resources { get; }

    public ScriptedInput Input { get; } = new();

    public float StepSeconds { get; }

    public FrameTime Time => loop.Time;

    /// <summary>What the last frame drew.</summary>
    public DrawList DrawList => loop.DrawList;

    public bool IsIdle => loop.IsIdle;

    double ISessionHost.Seconds => loop.Time.TotalSeconds;

    bool ISessionHost.IsOpen => true;

    void ISessionHost.RunFrame() => Step();

    // No window, no picture.
    bool ISessionHost.SaveScreenshot(string file) => false;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            loop.RunFrame(StepSeconds);
        }
    }

    /// <summary>Runs as many frames as <paramref name="seconds"/> take, at least one.</summary>
    public void RunFor(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling((seconds / StepSeconds) - 1e-4f)));

    /// <summary>Steps until <paramref name="condition"/> holds; false when it still does not after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Puts the pointer down at <paramref name="at"/> and runs one frame.</summary>
    public void PointerDown(Vector2 at)
    {
        Input.PressPointer(at);
        Step();
    }

    public void PointerMove(Vector2 to)
    {
        Input.MovePointer(to);
        Step();
    }

    public void PointerUp()
    {
        Input.ReleasePointer();
        Step();
    }

    /// <summary>Presses and releases the pointer at one place, a frame each.</summary>
    public void Click(Vector2 at)
    {
        PointerDown(at);
        PointerUp();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="frames"/> even steps, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        }

        PointerUp();
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> with the pointer at <paramref name="at"/> and runs one frame.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Input.MovePointer(at);
        Input.TurnWheel(notches);
        Step();
    }

    /// <summary>Presses and releases a key, a frame each.</summary>
    public void TapKey(Key key)
    {
        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
        Step();
    }
}
