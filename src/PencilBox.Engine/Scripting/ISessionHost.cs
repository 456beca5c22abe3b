using PencilBox.Engine.Input;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Scripting;

/// <summary>What a session script drives: a window or a headless loop, fed from scripted input.</summary>
public interface ISessionHost
{
    SceneManager Scenes { get; }

    /// <summary>The input the frames read; positions in canvas units.</summary>
    ScriptedInput Input { get; }

    /// <summary>Seconds of frame time run so far.</summary>
    double Seconds { get; }

    /// <summary>False once the player has closed the window.</summary>
    bool IsOpen { get; }

    void RunFrame();

    /// <summary>Draws the next frame into a PNG file; false when there is no picture to save (headless).</summary>
    bool SaveScreenshot(string file);
}
