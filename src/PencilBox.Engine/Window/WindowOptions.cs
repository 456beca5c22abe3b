namespace PencilBox.Engine.Window;

/// <summary>How the window opens. Sizes are window units (pixels on a normal screen).</summary>
public sealed record WindowOptions
{
    /// <summary>
    /// The smallest window the game keeps: the portrait canvas at 3/8 of its size, where the board's cells are
    /// still 37 pixels and a landscape window 500 high still fits.
    /// </summary>
    public const int MinimumWidth = 320;

    public const int MinimumHeight = 480;

    public string Title { get; init; } = "Pencil Box";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public bool Resizable { get; init; } = true;

    /// <summary>A PNG file shown as the window's icon; none when null or missing.</summary>
    public string? IconFile { get; init; }

    public int TargetFps { get; init; } = 60;

    /// <summary>
    /// A file where the window's size, position and full-screen state are kept between runs: read when the window
    /// opens, written when it closes. None when null.
    /// </summary>
    public string? PlacementFile { get; init; }

    /// <summary>
    /// Advance the frame clock by exactly one frame at the target rate, whatever time really passed, so that
    /// recorded runs (window tests, screenshots) play identically each time.
    /// </summary>
    public bool FixedStep { get; init; }

    /// <summary>Wait for input instead of drawing while nothing on screen changes.</summary>
    public bool WaitWhenIdle { get; init; } = true;
}
