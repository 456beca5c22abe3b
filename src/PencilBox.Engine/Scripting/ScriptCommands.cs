/*
 * Builds the table of verbs that SessionScript.Parse looks up for each script line. Each entry
 * works in two stages: its Prepare function receives the argument words while the script is being
 * read, and returns a step that ScriptRunner later runs against the session. What Prepare throws
 * as an ArgumentException becomes a script error before any frame runs, while a ScriptFailure
 * thrown by a step ends the run as failed. Verbs must be registered before a script is parsed,
 * because parsed lines keep the step they were given.
 */
using System.Globalization;
using PencilBox.Engine.Platform;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Scripting;

/// <summary>
/// The verbs a session script may use: the engine's own (objects by name, pointer, keys, frames, screenshots,
/// expectations) and whatever a game registers beside them.
/// </summary>
public sealed class ScriptCommands
{
    private readonly List<ScriptCommand> commands = new();

    /// <summary>The engine's verbs: click, drag, right-click, clipboard, expect-clipboard, key, wheel, wait, frames, screenshot, expect-text, expect-active, expect-scene, quit.</summary>
    public ScriptCommands()
    {
        // The object is looked up inside the step, not in Prepare, because it may only appear
        // after earlier lines have run.
        Register(new ScriptCommand("click", "click NAME", 1, a => s => s.Click(s.RequireTopMost(a[0]).Transform.WorldBounds.Center)));
        // Both centres are taken before the press, so a target that moves during the drag is not
        // followed.
        Register(new ScriptCommand("drag", "drag NAME TO-NAME", 2, a => s =>
            s.Drag(s.RequireTopMost(a[0]).Transform.WorldBounds.Center, s.RequireTopMost(a[1]).Transform.WorldBounds.Center, DragFrames)));
        Register(new ScriptCommand("right-click", "right-click NAME", 1, a => s => s.ClickSecondary(s.RequireTopMost(a[0]).Transform.WorldBounds.Center)));
        Register(new ScriptCommand("clipboard", "clipboard TEXT", 1, a => _ => Clipboard.Text = a[0]));
        Register(new ScriptCommand("expect-clipboard", "expect-clipboard TEXT", 1, a => _ => ExpectClipboard(a[0])));
        Register(new ScriptCommand("key", "key K", 1, a =>
        {
            // Parsed outside the step, so an unknown key is reported when the script is read.
            var keys = KeyNames.ParseChord(a[0]);
            return s => s.PressKeys(keys);
        }));
        Register(new ScriptCommand("wheel", "wheel NAME NOTCHES", 2, a =>
        {
            var notches = float.TryParse(a[1], NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n)
                ? n
                : throw new ArgumentException($"NOTCHES must be a number, negative towards the user, not \"{a[1]}\"");
            return s => s.Wheel(s.RequireTopMost(a[0]).Transform.WorldBounds.Center, notches);
        }));
        Register(new ScriptCommand("wait", "wait SECONDS", 1, a =>
        {
            // Zero is accepted, and Wait still runs one frame for it.
            var seconds = Number(a[0], "SECONDS");
            return s => s.Wait(seconds);
        }));
        Register(new ScriptCommand("frames", "frames N", 1, a =>
        {
            // The cast drops the fraction: 2.9 runs 2 frames and 0.5 runs none.
            var count = (int)Number(a[0], "N");
            return s => s.Frames(count);
        }));
        Register(new ScriptCommand("screenshot", "screenshot FILE", 1, a => s =>
        {
            // A missing picture only prints a notice, so the same script can pass on a headless
            // host.
            if (!s.Host.SaveScreenshot(a[0]))
            {
                s.Output.WriteLine($"screenshot {a[0]}: no window in this run, nothing saved");
            }
        }));
        Register(new ScriptCommand("expect-text", "expect-text NAME TEXT", 2, a => s => ExpectText(s, a[0], a[1])));
        // The lookup is itself the check: it throws when no active object matches, and its result
        // is dropped.
        Register(new ScriptCommand("expect-active", "expect-active NAME", 1, a => s => s.RequireTopMost(a[0])));
        Register(new ScriptCommand("expect-scene", "expect-scene NAME", 1, a => s => ExpectScene(s.Host.Scenes, a[0])));
        Register(new ScriptCommand("quit", "quit", 0, _ => s => s.Quit()));
    }

    // A drag as a hand makes it: slow enough to follow, a dozen frames from press to release.
    private const int DragFrames = 12;

    public IReadOnlyList<ScriptCommand> All => commands;

    public ScriptCommand? Find(string name) => commands.Find(c => c.Name == name);

    /// <summary>Adds a verb; a verb of the same name is replaced, so a game may refine an engine verb.</summary>
    public void Register(ScriptCommand command)
    {
        // Removing first keeps names unique, which Find relies on; a replaced verb moves to the
        // end of All.
        commands.RemoveAll(c => c.Name == command.Name);
        commands.Add(command);
    }

    /// <summary>A whole or decimal number of at least 0, written with a point.</summary>
    public static double Number(string text, string what)
    {
        // No sign, exponent or thousands separator is allowed, so "-1", "1e3" and "1,000" are
        // refused. The upper bound also keeps the cast to int in "frames" within range.
        if (double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && value < 1e6)
        {
            return value;
        }

        throw new ArgumentException($"{what} must be a number of at least 0, like 2 or 0.5, not \"{text}\"");
    }

    private static void ExpectText(ScriptSession session, string name, string expected)
    {
        var obj = session.RequireTopMost(name);
        // The object's own text wins over one on an active child, such as a button's label.
        var text = obj.GetComponent<Text>() ?? obj.GetComponentInChildren<Text>(includeInactive: false)
            ?? throw new ScriptFailure($"\"{name}\" shows no text");
        if (text.Content != expected)
        {
            throw new ScriptFailure($"\"{name}\" shows \"{Escape(text.Content)}\", expected \"{Escape(expected)}\"");
        }
    }

    private static void ExpectClipboard(string expected)
    {
        if (Clipboard.Text != expected)
        {
            throw new ScriptFailure($"the clipboard holds \"{Escape(Clipboard.Text)}\", expected \"{Escape(expected)}\"");
        }
    }

    private static void ExpectScene(SceneManager scenes, string name)
    {
        // Checked separately so that a misspelt name reads differently from a scene that is merely
        // not loaded.
        if (!scenes.IsRegistered(name))
        {
            throw new ScriptFailure($"scene \"{name}\" is not registered");
        }

        if (scenes.GetScene(name) is null)
        {
            throw new ScriptFailure($"scene \"{name}\" is not loaded (loaded: {string.Join(", ", scenes.LoadedScenes.Select(s => s.Name))})");
        }
    }

    /// <summary>
    /// Backslashes go first; otherwise the one added for a line break would be doubled.
    /// </summary>
    private static string Escape(string text) => text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);
}
