/*
 * Checks the menu's PageView and SliderController without a window. The Pager helper builds a
 * scene in a headless host, where tests drag, turn the wheel and let time run, then read the
 * scroll position and the reported pages. The Bar helper builds a bar with no host, so the test of
 * its easing updates the object tree itself, frame by frame. Scroll positions are normalized: 0 is
 * the first page and 1 the last.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Screens.Menus;

namespace PencilBox.Game.Tests.Screens.Menus;

public sealed class PagerAndBarTests
{
    // A one-page-wide pager (400 units, left edge at 160) over content of the given number of 400-wide pages.
    private static (HeadlessHost Host, PageView Pager, List<int> Changes) Pager(int pages, float sensitivity = 0f)
    {
        var host = new HeadlessHost(new ResourceLibrary(Path.GetTempPath()));
        PageView? pager = null;
        host.Scenes.Register("Pager", scene =>
        {
            var viewport = Box("Pager", scene.Root, 360, 640, 400, 300);
            var content = Box("Content", viewport, 360, 640, 400 * pages, 300);
            content.Transform.Pivot = new Vector2(0f, 0.5f);
            content.AddComponent(new GridLayout { CellSize = new Vector2(400, 300) });
            for (var i = 0; i < pages; i++)
            {
                Box("Page" + i, content, 0, 0, 400, 300).AddComponent<Image>();
            }

            viewport.AddComponent(new ScrollView { Content = content });
            pager = viewport.AddComponent(new PageView { sensitivity = sensitivity });
        });
        host.Scenes.LoadScene("Pager");
        var changes = new List<int>();
        // The listener is set before InitPageView, so a page reported during set-up would show in
        // the list as well.
        pager!.OnPageChanged = changes.Add;
        pager.InitPageView();
        // Each test starts from the left end, and one frame is run so that the scene has been
        // updated before any input arrives.
        pager.rect!.HorizontalNormalizedPosition = 0f;
        host.Step();
        return (host, pager, changes);
    }

    private static SceneObject Box(string name, SceneObject parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.WorldPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        return obj;
    }

    /// <summary>
    /// Page i lies at i / (pages - 1). Five pages are 2000 units wide in a 400 unit view, which
    /// leaves 1600 to scroll and makes one page 400 / 1600 = 0.25. A single page leaves nothing to
    /// scroll and must still give 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { 0f, 1f })]
    [InlineData(3, new[] { 0f, 0.5f, 1f })]
    [InlineData(5, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })]
    public void PagesLieAPageWidthApart(int pages, float[] expected)
    {
        var (_, pager, _) = Pager(pages);

        Assert.Equal(expected, pager.posList);
    }

    [Fact]
    public void PageToShowsThePageAtOnceAndReportsOnlyAChange()
    {
        var (_, pager, changes) = Pager(3);

        pager.pageTo(2);
        // Asking for the page already shown must not be reported again, hence one 2 in the
        // expected list.
        pager.pageTo(2);
        pager.pageTo(1);

        Assert.Equal(0.5f, pager.rect!.HorizontalNormalizedPosition, 3);
        Assert.Equal([2, 1], changes);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void PageThatDoesNotExistIsLoggedAndChangesNothing(int index)
    {
        var (_, pager, changes) = Pager(3);
        // Starting from page 1 makes an unwanted jump to either end visible. Index 3 is one past
        // the last page, as pages count from 0.
        pager.pageTo(1);
        using var capture = Log.Capture();

        pager.pageTo(index);

        Assert.Equal(["页码不存在"], capture.Lines);
        Assert.Equal(LogLevel.Error, capture.Entries.Single().Level);
        Assert.Equal((0.5f, 1), (pager.rect!.HorizontalNormalizedPosition, pager.currentPageIndex));
        Assert.Equal([1], changes);
    }

    /// <summary>
    /// Three pages leave 800 units to scroll, so 120 units are 0.15 and 208 units are 0.26. The
    /// border between pages 0 and 1 is at 0.25.
    /// </summary>
    [Theory]
    // From page 0, dragging 120 units left ends at 0.15 of the way: page 0 is nearer than page 1 (0.5).
    [InlineData(120f, 0f, 0, 0f)]
    // A little past the middle (0.26) snaps on to page 1.
    [InlineData(208f, 0f, 1, 0.5f)]
    // With sensitivity the drag's direction carries it further: 0.15 + 0.15 × 1 = 0.3 is nearer page 1.
    [InlineData(120f, 1f, 1, 0.5f)]
    public void DragSnapsToTheNearestPageWithinAQuarterSecond(float dragLeft, float sensitivity, int page, float position)
    {
        var (host, pager, changes) = Pager(3, sensitivity);

        host.Drag(new Vector2(500, 640), new Vector2(500 - dragLeft, 640));
        // The page is chosen as soon as the drag ends, while the slide towards it is still
        // running. stopMove turns true once the slide is over.
        Assert.Equal(page, pager.currentPageIndex);
        Assert.False(pager.stopMove);
        host.RunFor(0.25f);

        Assert.Equal(position, pager.rect!.HorizontalNormalizedPosition, 3);
        Assert.True(pager.stopMove);
        // Settling on page 0 is reported although the view began there, because no page had been
        // chosen before.
        Assert.Equal(page == 0 ? [0] : [1], changes);
    }

    [Fact]
    public void WheelTurnsOnePagePerTurnAndStopsAtTheEnds()
    {
        var (host, pager, changes) = Pager(3);
        // Page 0 is chosen first, which puts the leading 0 in the list of changes.
        pager.pageTo(0);

        host.Wheel(new Vector2(360, 640), -1f);
        host.RunFor(0.3f);
        var afterOne = pager.rect!.HorizontalNormalizedPosition;
        host.Wheel(new Vector2(360, 640), -1f);
        // The turn before this one already leads to the last page, so this one has nowhere to go
        // and reports nothing.
        host.Wheel(new Vector2(360, 640), -1f);
        host.RunFor(0.3f);
        // A turn of 2 still moves back by one page, from 2 to 1, and not to page 0.
        host.Wheel(new Vector2(360, 640), 2f);
        host.RunFor(0.3f);

        Assert.Equal(0.5f, afterOne, 3);
        Assert.Equal(0.5f, pager.rect.HorizontalNormalizedPosition, 3);
        Assert.Equal([0, 1, 2, 1], changes);
    }

    private static SliderController Bar(out Slider slider, out Text caption, out Text stop)
    {
        var obj = new SceneObject("Bar");
        var fill = new SceneObject("Fill", obj).AddComponent<Image>();
        slider = obj.AddComponent(new Slider { Fill = fill });
        caption = new SceneObject("text", obj).AddComponent<Text>();
        stop = new SceneObject("stopText", obj).AddComponent<Text>();
        // The stop text starts hidden, so a test can tell whether StopUpdate has shown it.
        stop.Owner.Hide();
        return obj.AddComponent(new SliderController { slider = slider, text = caption, stopText = stop, lerpSpeed = 10f });
    }

    [Fact]
    public void BarShowsItsValueAtOnceWithTheCaption()
    {
        var bar = Bar(out var slider, out var caption, out var stop);

        bar.Init(3, 12);
        // An empty stop text stops the bar but keeps the caption and leaves the stop text hidden.
        bar.StopUpdate("");

        Assert.Equal(0.25f, slider.Value);
        Assert.Equal("3/12", caption.Content);
        Assert.False(bar.isStarted);
        Assert.False(stop.Owner.ActiveSelf);
    }

    /// <summary>
    /// Values are clamped to the range from 0 to the maximum, and a fraction inside it is kept in
    /// the caption.
    /// </summary>
    [Theory]
    [InlineData(15f, 12f, "12/12")]
    [InlineData(-2f, 12f, "0/12")]
    [InlineData(2.5f, 36f, "2.5/36")]
    public void BarValueStaysWithinItsMaximum(float value, float max, string expected)
    {
        var bar = Bar(out _, out var caption, out _);

        bar.Init(value, max);

        Assert.Equal(expected, caption.Content);
    }

    [Fact]
    public void StopTextReplacesTheCaption()
    {
        var bar = Bar(out _, out var caption, out var stop);
        bar.Init(12, 12);

        bar.StopUpdate("Clear");

        Assert.Equal(("", "Clear", true), (caption.Content, stop.Content, stop.Owner.ActiveSelf));
    }

    [Fact]
    public void StartedBarEasesToANewValueAndReportsItOnce()
    {
        var bar = Bar(out var slider, out var caption, out _);
        var finished = 0;
        bar.onFinished += () => finished++;
        bar.Init(3, 12);

        bar.MyCurrentValue = 9;
        var frames = 0;
        // The loop waits for exactly 0.75, which is 9 / 12, so the bar has to land on its target
        // and not just come close. The limit of 200 frames ends the loop if it never does.
        while (slider.Value != 0.75f && frames < 200)
        {
            bar.Owner.UpdateTree(new FrameTime(1f / 60f, 0, ++frames));
        }

        // One more frame after the arrival shows that onFinished is not raised again.
        bar.Owner.UpdateTree(new FrameTime(1f / 60f, 0, ++frames));
        // At 60 frames a second this allows from about 0.17 to 1.7 seconds, which rules out both a
        // jump and a crawl.
        Assert.InRange(frames, 10, 100);
        Assert.Equal("9/12", caption.Content);
        Assert.Equal(1, finished);
    }
}
