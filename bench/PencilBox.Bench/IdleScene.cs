/*
 * Shows the benchmark grid in a real window and blocks until the host's run ends. The scene is
 * registered under a name first, then loaded by that name, and only then does the host start
 * running.
 */
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;
using PencilBox.Engine.Window;

namespace PencilBox.Bench;

/// <summary>A window with a still screen (texts, pictures, buttons) that runs until it is closed.</summary>
internal static class IdleScene
{
    public static void Run(bool waitWhenIdle)
    {
        using var host = new WindowHost(new WindowOptions { Title = "Pencil Box idle", Width = 480, Height = 900, WaitWhenIdle = waitWhenIdle });
        host.Scenes.Register("Idle", scene =>
        {
            var canvas = BenchScenes.Box("Canvas", scene.Root, CanvasSize.Width / 2, CanvasSize.Height / 2, CanvasSize.Width, CanvasSize.Height);
            canvas.AddComponent(new Image { Color = Color.White });
            // Thirty rows make 300 objects; the null sprite means no picture file is needed.
            BenchScenes.Grid(canvas, 30, null);
        });
        host.Scenes.LoadScene("Idle");
        host.Run();
    }
}
