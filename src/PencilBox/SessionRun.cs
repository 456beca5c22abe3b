using PencilBox.Engine.Hosting;
using PencilBox.Engine.Input;
using PencilBox.Engine.Scripting;
using PencilBox.Engine.Window;
using PencilBox.Game.Frame;
using PencilBox.Game.Screens.Game;

namespace PencilBox;

/// <summary>Runs the game from its loading screen under a session script, in a window or headless; the result is the exit status.</summary>
internal static class SessionRun
{
    // A script that cannot be read is a usage fault, not a failed session.
    public const int Unreadable = 2;

    public static int Run(string file, bool headless, WindowOptions options)
    {
        var commands = new ScriptCommands();
        GameScriptCommands.Register(commands);
        SessionScript script;
        try
        {
            script = SessionScript.Load(file, commands);
        }
        catch (Exception error) when (error is ScriptException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"PencilBox: {error.Message}");
            return Unreadable;
        }

        if (headless)
        {
            var host = new HeadlessHost();
            Start(host.Scenes);
            return ScriptRunner.Run(script, host, Console.Out);
        }

        // A script's run in a window comes out the same every time, as it does headless: frames step a fixed
        // sixtieth of a second and background work answers on the frame after its start.
        var input = new ScriptedInput();
        using var window = new WindowHost(options with { FixedStep = true }, input: input);

        // A failing handler fails the line that caused it, as it does headless, instead of only being logged.
        window.Scenes.RethrowErrors = true;
        Start(window.Scenes);
        return ScriptRunner.Run(script, new WindowSession(window, input), Console.Out);
    }

    private static void Start(Engine.Scenes.SceneManager scenes)
    {
        GameScenes.Register(scenes);
        scenes.LoadScene(GameScenes.Loading);
    }
}
