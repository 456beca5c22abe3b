/*
 * Checks how a 720 by 1280 canvas is scaled and centred in windows of other shapes, and that
 * points and rectangles convert between the two.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Tests.Hosting;

public class CanvasViewportTests
{
    [Theory]
    [InlineData(720, 1280, 1f, 0f, 0f)]
    [InlineData(360, 640, 0.5f, 0f, 0f)]
    [InlineData(1000, 640, 0.5f, 320f, 0f)]
    [InlineData(360, 1000, 0.5f, 0f, 180f)]
    public void FitsTheCanvasWithBarsOnTheSpareSides(float width, float height, float scale, float offsetX, float offsetY)
    {
        // The tighter side sets the scale. At 1000 by 640 the height allows 0.5, so the picture is
        // 360 wide and the 640 left over is split into 320 on each side.
        var viewport = new CanvasViewport(width, height);
        Assert.Equal((scale, offsetX, offsetY), (viewport.Scale, viewport.OffsetX, viewport.OffsetY));

        // The canvas's lower-left corner is the bottom-left of the picture area, y pointing down on screen.
        Assert.Equal(new Vector2(offsetX, offsetY + (1280 * scale)), viewport.CanvasToScreen(Vector2.Zero));
        var point = new Vector2(123, 456);
        Assert.Equal(point.X, viewport.ScreenToCanvas(viewport.CanvasToScreen(point)).X, 3);
        Assert.Equal(point.Y, viewport.ScreenToCanvas(viewport.CanvasToScreen(point)).Y, 3);
        Assert.Equal((offsetX, offsetY, 720 * scale, 100 * scale), viewport.ToScreen(new Rect(0, 1180, 720, 100)));
    }
}
