using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Scripting;

/// <summary>A script being run: its host and the pointer, key and frame actions the commands are made of.</summary>
public sealed class ScriptSession(ISessionHost host, TextWriter output)
{
    public ISessionHost Host { get; } = host;

    /// <summary>Where notices of the run go (a screenshot that cannot be taken, for one).</summary>
    public TextWriter Output { get; } = output;

    /// <summary>Where the pointer last went down, canvas units; null before the first press.</summary>
    public Vector2? LastPress { get; private set; }

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrame();
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of frame time have passed, at least one.</summary>
    public void Wait(double seconds)
    {
        var end = Host.Seconds + seconds;
        do
        {
            Host.RunFrame();
        }
        while (Host.Seconds < end - 1e-6 && Host.IsOpen);
    }

    /// <summary>A press and a release a frame apart, as a quick finger makes them.</summary>
    public void Click(Vector2 at)
    {
        Press(at);
        Host.Input.ReleasePointer();
        Frames(1);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in even steps a frame each, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Frames(1);
        }

        Host.Input.ReleasePointer();
        Frames(1);
    }

    /// <summary>A click of the secondary (right) button at <paramref name="at"/>.</summary>
    public void ClickSecondary(Vector2 at)
    {
        Host.Input.ClickSecondary(at);
        Frames(1);
    }

    /// <summary>Turns the mouse wheel with the pointer over <paramref name="at"/> for one frame.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Host.Input.MovePointer(at);
        Host.Input.TurnWheel(notches);
        Frames(1);
    }

    /// <summary>Holds the keys down together for a frame, then lets them go.</summary>
    public void PressKeys(IReadOnlyList<Key> keys)
    {
        foreach (var key in keys)
        {
            Host.Input.PressKey(key);
        }

        Frames(1);
        foreach (var key in keys)
        {
            Host.Input.ReleaseKey(key);
        }

        Frames(1);
    }

    /// <summary>
    /// The active object of that name drawn last (on top), or null. "tile/button" names the active object "button"
    /// below the top-most active "tile", for names that several templates share.
    /// </summary>
    public SceneObject? FindTopMost(string name)
    {
        var path = name.Split('/');
        var found = Host.Scenes.DrawRoots()
            .SelectMany(root => root.SelfAndDescendants())
            .LastOrDefault(o => o.Name == path[0] && IsShown(o));
        foreach (var part in path.Skip(1))
        {
            found = found?.SelfAndDescendants().Skip(1).LastOrDefault(o => o.Name == part && IsShown(o));
        }

        return found;
    }

    /// <summary>The active object of that name drawn last; a failure naming the loaded scenes when there is none.</summary>
    public SceneObject RequireTopMost(string name) =>
        FindTopMost(name)
        ?? throw new ScriptFailure($"no active object \"{name}\" (scenes loaded: {string.Join(", ", Host.Scenes.LoadedScenes.Select(s => s.Name))})");

    private static bool IsShown(SceneObject obj) => obj.ActiveInHierarchy && !obj.IsDestroyed;

    private void Press(Vector2 at)
    {
        Host.Input.PressPointer(at);
        LastPress = at;
        Frames(1);
    }
}
