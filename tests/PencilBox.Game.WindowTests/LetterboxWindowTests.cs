/*
 * Gives the shared window shapes that leave bars beside, above or below the portrait canvas, and
 * reads single pixels of the screenshots to judge those bars. One test checks that they are not
 * dark, the other compares how much a dialog's veil dims bar and canvas. Pixel rows in a loaded
 * picture count from the bottom.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Imaging;
using PencilBox.Engine.Rendering;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Game.WindowTests;

/// <summary>A window of another shape than the portrait canvas: its bars show the subject's background, not black, and a dialog's veil dims them with the canvas.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class LetterboxWindowTests(GameWindowFixture window) : IDisposable
{
    private readonly GameHarness game = window.NewHarness();

    public void Dispose()
    {
        // The window outlives this test, so its usual size must return before the next one takes a
        // picture; the harness runs a few frames at that size before it goes.
        window.Host.SetSize(540, 960);
        game.Step(3);
        game.Dispose();
    }

    [Fact]
    public void WideWindowShowsTheSubjectsBackgroundInItsBars()
    {
        window.Host.SetSize(1200, 500);
        game.StartGame("2", g =>
        {
            g.Subjects().GetSubject("2")!.isUnlocked = true;
            g.Subjects().currentSubjectID = "2";
        });
        game.Step(5);

        var picture = Texture.LoadPng(window.Screenshot("game_1200x500_filled_bars"));

        Assert.Equal((1200, 500), (picture.Width, picture.Height));
        // Two points lie left of the canvas and two right of it. Black sums to 0 over the three
        // channels, so a bar left unpainted fails.
        foreach (var (x, y) in new[] { (20, 250), (1180, 40), (200, 480), (1000, 10) })
        {
            var bar = picture.GetPixel(x, y);
            Assert.True(bar.R + bar.G + bar.B > 0.3f, $"the bar at ({x}, {y}) is dark: {bar}");
        }
    }

    /// <summary>
    /// The first two shapes are wider than the canvas and have bars at the sides. 480 x 1000 is
    /// narrower and has them above and below: row 980 from the bottom lies in the upper one.
    /// </summary>
    [Theory]
    [InlineData(1200, 500, 20, 250)]
    [InlineData(800, 600, 100, 300)]
    [InlineData(480, 1000, 240, 980)]
    public void DialogsVeilDimsTheBarsAsMuchAsTheCanvas(int width, int height, int barX, int barY)
    {
        window.Host.SetSize(width, height);
        game.StartGame("2");
        game.Step(5);
        var plain = Path.Combine(Path.GetTempPath(), $"pencilbox-bars-{Guid.NewGuid():N}.png");
        // Saved straight from the host, since this picture is only measured and has no reference
        // to be held against.
        window.Host.SaveScreenshot(plain);
        var before = Texture.LoadPng(plain);
        File.Delete(plain);

        game.Click("tips");
        game.Step(5);
        var after = Texture.LoadPng(window.Screenshot($"game_{width}x{height}_tips_dialog_veiled_bars"));

        // Black at 0.55 keeps 45 % of what lies below: of the bars as of the canvas's paper beside the board.
        var paper = new CanvasViewport(width, height).CanvasToScreen(new Vector2(6, 640));
        // The viewport counts rows from the top and GetPixel from the bottom, hence the flip: in a
        // window 500 high, screen row 0 is picture row 499.
        var (paperX, paperY) = ((int)paper.X, height - 1 - (int)paper.Y);
        var bar = Kept(before.GetPixel(barX, barY), after.GetPixel(barX, barY));
        var canvas = Kept(before.GetPixel(paperX, paperY), after.GetPixel(paperX, paperY));
        Assert.InRange(canvas, 0.4f, 0.5f);
        // The bar is held against the measured canvas, not a fixed share: if the canvas keeps
        // 0.45, the bar may keep 0.42 to 0.48.
        Assert.InRange(bar, canvas - 0.03f, canvas + 0.03f);
    }

    /// <summary>
    /// The share of brightness left, from the summed channels. The pixel before must not be black,
    /// or this would divide by zero.
    /// </summary>
    private static float Kept(Color before, Color after) => (after.R + after.G + after.B) / (before.R + before.G + before.B);
}
