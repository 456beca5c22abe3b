using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// A horizontal pager on the scroll view of its object: one page per child of the view's content. It knows the
/// normalized position of every page, reports page changes, snaps to the nearest page after a drag and turns one
/// page per mouse-wheel turn.
/// </summary>
public sealed class PageView : Component
{
    public ScrollView? rect;
    public float targethorizontal;
    public bool isDrag;
    public List<float> posList = new();
    public int currentPageIndex = -1;
    public Action<int>? OnPageChanged;
    public bool stopMove = true;
    public float smooting = 4f;
    public float sensitivity;
    public float startTime;
    public float startDragHorizontal;

    private ScrollView View => rect ??= Owner.GetComponent<ScrollView>()
        ?? throw new InvalidOperationException($"PageView on \"{Owner.Name}\" needs a scroll view on its object");

    /// <summary>Works out where each page lies: 0 for the first, 1 for the last, the others a page width apart.</summary>
    public void InitPageView()
    {
        posList.Clear();
        var view = View;
        var content = view.Content ?? throw new InvalidOperationException($"the scroll view of \"{Owner.Name}\" has no content");
        var pages = content.Children.Count;
        posList.Add(0f);
        if (pages <= 1)
        {
            // A single page has nowhere else to go.
            return;
        }

        var width = view.Owner.Transform.Size.X;
        var scrollable = (content.Transform.Size.X * content.Transform.LocalScale.X) - width;
        for (var i = 1; i <= pages - 2; i++)
        {
            posList.Add(width * i / scrollable);
        }

        posList.Add(1f);
    }

    /// <summary>Shows page <paramref name="index"/> at once.</summary>
    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
        {
            Log.Error("页码不存在");
            return;
        }

        View.HorizontalNormalizedPosition = posList[index];
        SetPageIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
        {
            return;
        }

        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public void OnDragStarted(PointerEvent e)
    {
        isDrag = true;
        startDragHorizontal = View.HorizontalNormalizedPosition;
    }

    public void OnDragEnded(PointerEvent e)
    {
        var x = View.HorizontalNormalizedPosition;
        var pos = Math.Clamp(x + ((x - startDragHorizontal) * sensitivity), 0f, 1f);
        var page = NearestPage(pos);
        SnapTo(page);
        isDrag = false;
    }

    /// <summary>One page on per wheel turn: towards the user goes right, away goes left.</summary>
    public void OnWheel(float notches) => TurnBy(notches < 0f ? 1 : -1);

    /// <summary>Glides <paramref name="pages"/> pages on (back when negative), stopping at the first and the last.</summary>
    public void TurnBy(int pages)
    {
        if (posList.Count == 0 || isDrag)
        {
            return;
        }

        var from = Math.Max(0, currentPageIndex);
        SnapTo(Math.Clamp(from + pages, 0, posList.Count - 1));
    }

    protected override void Awake()
    {
        var view = View;

        // The pager turns whole pages with the wheel instead of the view's own scrolling.
        view.WheelStep = 0f;
        view.OnBeginDragging.AddListener(OnDragStarted);
        view.OnEndDragging.AddListener(OnDragEnded);
        view.OnWheel.AddListener(OnWheel);
    }

    protected override void Update(FrameTime time)
    {
        if (isDrag || stopMove)
        {
            return;
        }

        startTime += time.DeltaSeconds;
        var t = startTime * smooting;
        var view = View;
        var current = view.HorizontalNormalizedPosition;
        view.HorizontalNormalizedPosition = current + ((targethorizontal - current) * Math.Min(t, 1f));
        if (t >= 1f)
        {
            stopMove = true;
        }
    }

    private void SnapTo(int page)
    {
        SetPageIndex(page);
        targethorizontal = posList[page];
        startTime = 0f;
        stopMove = false;
    }

    // The lower index wins a tie.
    private int NearestPage(float pos)
    {
        var best = 0;
        for (var i = 1; i < posList.Count; i++)
        {
            if (Math.Abs(posList[i] - pos) < Math.Abs(posList[best] - pos))
            {
                best = i;
            }
        }

        return best;
    }
}
