/*
 * Tests that GridLayout puts visible children into cells row by row from the top left, with the
 * block of columns centred across its object. One child is hidden and one has another pivot, to
 * show that neither upsets the cells.
 */
using System.Numerics;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Ui;

public class GridLayoutTests
{
    [Fact]
    public void ChildrenFillRowsFromTheTopLeftCentredAcrossTheObject()
    {
        GridLayout? grid = null;
        var (host, canvas) = UiBuilder.Host(canvas =>
        {
            var box = UiBuilder.Box("Grid", canvas, 360, 640, 400, 300);
            grid = box.AddComponent(new GridLayout { Columns = 3, CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 20) });
            for (var i = 0; i < 5; i++)
            {
                UiBuilder.Box("Item" + i, box, 0, 0, 80, 40);
            }

            box.Children[4].Transform.Pivot = Vector2.Zero;
            // A hidden child takes no cell, so Item2 moves up into the second one.
            box.Children[1].Hide();
        });
        host.Step();

        // Centres come from the bounds because Item4's own position is that of its corner pivot.
        var centres = grid!.Owner.Children.Select(c => c.Transform.WorldBounds).Select(b => (b.X + (b.Width / 2), b.Y + (b.Height / 2))).ToArray();

        // The block of three 100-wide cells and two gaps is 320 wide: it starts 40 in from the box's left edge (160).
        Assert.Equal((250f, 765f), centres[0]);
        Assert.Equal((360f, 765f), centres[2]);
        Assert.Equal((470f, 765f), centres[3]);
        // The box's top is at 790, so row one is centred at 790 - 25 = 765 and row two 50 + 20
        // lower, at 695. A short row starts at the left.
        Assert.Equal((250f, 695f), centres[4]);
    }
}
