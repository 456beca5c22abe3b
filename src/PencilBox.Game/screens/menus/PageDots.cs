/*
 * Polls a PageView on each update and mirrors its page count and current index as dots, so it
 * needs no page-change event.
 */
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Menus;

/// <summary>A dot per page of a pager, the shown page's lit; its object's grid layout lines them up.</summary>
public sealed class PageDots : Component
{
    public PageView? pageView;
    public Sprite? on;
    public Sprite? off;
    public float size = 24;

    protected override void Update(FrameTime time)
    {
        if (pageView == null)
        {
            return;
        }

        var pages = pageView.posList.Count;
        // Dots are only ever added; if the page count falls, the loop below hides the surplus.
        while (Owner.Children.Count < pages)
        {
            var dot = new SceneObject("dot" + Owner.Children.Count, Owner);
            dot.Transform.Size = new(size, size);
            dot.AddComponent(new Image { RaycastTarget = false });
        }

        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var dot = Owner.Children[i];
            dot.SetActive(i < pages);
            // At the pager's initial index of -1 no dot is lit.
            dot.GetComponent<Image>()!.Sprite = i == pageView.currentPageIndex ? on : off;
        }
    }
}
