/*
 * Drives a ScrollView through a headless host with drags, clicks and wheel turns, and checks its
 * position, events and reachable content. Build makes a fresh scene for each case, with lists that
 * record drag events and button clicks. The content overhangs the viewport by 1200 - 400 = 800
 * units, and the expected positions are fractions of that.
 */
using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Ui;

public class ScrollViewTests
{
    // A 400-wide viewport centred at x 360 (left edge 160) over content three pages (1200) wide.
    private static (Engine.Hosting.HeadlessHost Host, ScrollView View, List<string> Events, List<string> Clicks) Build()
    {
        var events = new List<string>();
        var clicks = new List<string>();
        ScrollView? view = null;
        var (host, _) = UiBuilder.Host(canvas =>
        {
            var viewport = UiBuilder.Box("Scroll", canvas, 360, 640, 400, 300);
            var content = UiBuilder.Box("Content", viewport, 760, 640, 1200, 300);
            // With the pivot on the left edge, the world position set next is the content's left
            // edge, level with the viewport's at 160.
            content.Transform.Pivot = new Vector2(0f, 0.5f);
            content.Transform.WorldPosition = new Vector2(160, 640);
            UiBuilder.Button("page3", content, 160 + 1000, 640, clicks);
            view = viewport.AddComponent(new ScrollView { Content = content });
            view.OnBeginDragging.AddListener(_ => events.Add("begin " + view.HorizontalNormalizedPosition));
            view.OnEndDragging.AddListener(_ => events.Add("end " + view.HorizontalNormalizedPosition));
        });
        return (host, view!, events, clicks);
    }

    [Fact]
    public void DraggingMovesTheContentAndReportsBeginAndEnd()
    {
        var (host, view, events, _) = Build();
        Assert.Equal(0f, view.HorizontalNormalizedPosition);

        // 200 units to the left out of 800 gives 0.25. The begin event must fire before the
        // content moves, hence "begin 0".
        host.Drag(new Vector2(500, 640), new Vector2(300, 640));
        Assert.Equal(0.25f, view.HorizontalNormalizedPosition, 3);
        Assert.Equal(["begin 0", "end 0.25"], events);
    }

    /// <summary>
    /// The left edge lands at 160 - 800 * position, so 0.5 gives -240; values outside 0..1 are
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f, 160f)]
    [InlineData(0.5f, 0.5f, -240f)]
    [InlineData(1f, 1f, -640f)]
    [InlineData(3f, 1f, -640f)]
    public void NormalizedPositionPlacesTheContentWithinItsRange(float set, float expected, float contentLeft)
    {
        var (_, view, _, _) = Build();
        view.HorizontalNormalizedPosition = set;
        Assert.Equal(expected, view.HorizontalNormalizedPosition, 3);
        Assert.Equal(contentLeft, view.Content!.Transform.WorldBounds.X, 2);
    }

    [Fact]
    public void ContentOutsideTheViewportCanBeReachedOnlyAfterScrolling()
    {
        var (host, view, _, clicks) = Build();
        // This click hits nothing; after a full scroll the button stands at 1160 - 800 = 360.
        host.Click(new Vector2(1160, 640));
        view.HorizontalNormalizedPosition = 1f;
        host.Step();
        host.Click(new Vector2(360, 640));
        Assert.Equal(["page3"], clicks);
    }

    /// <summary>
    /// One notch of -1 at step 80 moves 80 / 800 = 0.1, and -20 notches stop at 1. With step 0
    /// nothing scrolls, yet the turn is reported.
    /// </summary>
    [Theory]
    [InlineData(-1f, 80f, 0.1f)]
    [InlineData(1f, 80f, 0f)]
    [InlineData(-20f, 80f, 1f)]
    [InlineData(-1f, 0f, 0f)]
    public void WheelScrollsByItsStepAndReportsTheTurn(float notches, float step, float expected)
    {
        var (host, view, _, _) = Build();
        var turns = new List<float>();
        view.OnWheel.AddListener(turns.Add);
        view.WheelStep = step;

        host.Wheel(new Vector2(360, 640), notches);
        // x 20 lies left of the viewport, so this turn must neither scroll nor be reported.
        host.Wheel(new Vector2(20, 640), notches);

        Assert.Equal(expected, view.HorizontalNormalizedPosition, 3);
        Assert.Equal([notches], turns);
    }
}
