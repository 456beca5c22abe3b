using PencilBox.Engine.Input;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Scripting;

namespace PencilBox.Engine.Window;

/// <summary>
/// A window driven by a session script: the window's host built with <see cref="Input"/> as its input, drawing
/// every frame (there is no player input to wait for).
/// </summary>
public sealed class WindowSession : ISessionHost
{
    public WindowSession(WindowHost host, ScriptedInput input)
    {
        Host = host;
        Input = input;
        host.WaitWhenIdle = false;
    }

    public WindowHost Host { get; }

    public SceneManager Scenes => Host.Scenes;

    public ScriptedInput Input { get; }

    public double Seconds => Host.Time.TotalSeconds;

    public bool IsOpen => !Host.ShouldClose;

    public void RunFrame() => Host.RunFrame();

    public bool SaveScreenshot(string file)
    {
        Host.SaveScreenshot(file);
        return true;
    }
}
