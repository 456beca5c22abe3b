/*
 * Draws the same picture for at most 120 frames, about two seconds at 60 a second, and writes its
 * figures as lines that MeasureWindowVerb parses by name in the parent process.
 */
using Raylib_cs;

namespace PencilBox.Tools.Measuring;

/// <summary>The yardstick: a bare raylib window of the game's size that draws one text, measured as the game is.</summary>
internal static class BareWindowRun
{
    public static void Run(TextWriter output)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow | ConfigFlags.ResizableWindow);
        Raylib.InitWindow(GameWindowRun.Width, GameWindowRun.Height, "bare");
        Raylib.SetTargetFPS(60);
        Figures.Write(output, "mapped", Figures.SinceStart());
        try
        {
            double? firstFrame = null;
            for (var frame = 0; frame < 120 && !Raylib.WindowShouldClose(); frame++)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.RayWhite);
                Raylib.DrawText("Pencil Box", 40, 40, 40, Color.DarkGray);
                // Must run before EndDrawing, while the picture just drawn can still be read back;
                // once a time is stored, the null test skips that costly read.
                if (firstFrame is null && Figures.ScreenShowsSomething())
                {
                    firstFrame = Figures.SinceStart();
                }

                Raylib.EndDrawing();
            }

            Figures.Write(output, "firstFrame", firstFrame ?? double.NaN);
            // There is only one screen here, so both memory names that GameWindowRun writes are
            // filled at the same point.
            Figures.Write(output, "rssLevels", Figures.ResidentMegabytes());
            Figures.Write(output, "rssGame", Figures.ResidentMegabytes());
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
