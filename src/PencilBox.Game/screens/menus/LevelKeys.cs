using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Game;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// Keyboard on the level selection, beside the mouse: the arrow keys move a glowing focus over the level buttons
/// (left and right, or Tab and Shift+Tab, one level, on to the next or previous chapter's page; up and down a row
/// of the page), PageUp and PageDown turn a chapter; Enter or Space clicks the focused level's button, Esc the
/// back button. The first
/// arrow focuses the current level when its page is shown. The key dispatcher hands it nothing while a modal is
/// above the screen.
/// </summary>
public sealed class LevelKeys : Component
{
    public required LevelManager levelManager;

    /// <summary>Drawn over the focused button; made when the screen starts, last on the canvas so it lies on the pages.</summary>
    public SelectionGlow? glow;

    public Button? Focused { get; private set; }

    private LevelsComponent Pager => levelManager.levelsComponent;

    protected override void Start() => glow = SelectionGlow.ForFocus(Owner, "levelFocus");

    protected override void Update(FrameTime time) => PlaceGlow();

    protected override bool OnKeyDown(KeyEvent e)
    {
        if (e.Is(Key.Escape))
        {
            return levelManager.turnBackButton.Click();
        }

        if (e.Is(Key.T))
        {
            return levelManager.statsButton.Click();
        }

        if (Focused is { } focused && (e.Is(Key.Enter) || e.Is(Key.Space)))
        {
            return focused.Click();
        }

        var pages = Pages();
        var page = Math.Clamp(Pager.pageView?.currentPageIndex ?? 0, 0, Math.Max(0, pages.Count - 1));
        var step = Step(e, ColumnsOf(pages, page));
        if (step is not { } move || pages.Count == 0)
        {
            return false;
        }

        if (Focused is null || FindFocused(pages) is not var (focusPage, index))
        {
            Focus(pages, page, CurrentLevelIndex(pages[page]) ?? 0);
            return true;
        }

        switch (move)
        {
            case Move.Level(var by):
                var all = pages.SelectMany((buttons, p) => buttons.Select((_, i) => (p, i))).ToList();
                var at = all.IndexOf((focusPage, index));
                var (toPage, toIndex) = all[Math.Clamp(at + by, 0, all.Count - 1)];
                Focus(pages, toPage, toIndex);
                break;
            case Move.Row(var by):
                if (index + by >= 0 && index + by < pages[focusPage].Count)
                {
                    Focus(pages, focusPage, index + by);
                }

                break;
            case Move.Chapter(var by):
                var other = Math.Clamp(focusPage + by, 0, pages.Count - 1);
                Focus(pages, other, Math.Min(index, pages[other].Count - 1));
                break;
        }

        return true;
    }

    private static Move? Step(KeyEvent e, int columns) =>
        e.Is(Key.Left) || e.Is(Key.Tab, KeyModifiers.Shift) ? new Move.Level(-1)
        : e.Is(Key.Right) || e.Is(Key.Tab) ? new Move.Level(1)
        : e.Is(Key.Up) ? new Move.Row(-columns)
        : e.Is(Key.Down) ? new Move.Row(columns)
        : e.Is(Key.PageUp) ? new Move.Chapter(-1)
        : e.Is(Key.PageDown) ? new Move.Chapter(1)
        : null;

    /// <summary>The level buttons page by page, in the order of the pages' grids.</summary>
    private List<List<Button>> Pages() =>
        Pager.content?.Children
            .Select(page => page.GetComponent<ChapterComponet>()?.content?.Children
                .Where(item => item.GetComponent<LevelItemComponent>() is not null)
                .Select(item => item.GetComponent<Button>())
                .OfType<Button>()
                .ToList() ?? [])
            .ToList() ?? [];

    private int ColumnsOf(List<List<Button>> pages, int page) =>
        pages.Count > 0 && pages[page].FirstOrDefault()?.Owner.Parent?.GetComponent<GridLayout>() is { Columns: > 0 } grid ? grid.Columns : 1;

    private (int Page, int Index)? FindFocused(List<List<Button>> pages)
    {
        for (var page = 0; page < pages.Count; page++)
        {
            var index = pages[page].IndexOf(Focused!);
            if (index >= 0)
            {
                return (page, index);
            }
        }

        return null;
    }

    private int? CurrentLevelIndex(List<Button> buttons)
    {
        var current = levelManager.myFacade.RetrieveProxy<LevelProxy>(LevelProxy.NAME)?.Levels.GetCurrentLevel();
        var index = buttons.FindIndex(b => b.Owner.GetComponent<LevelItemComponent>()!.levelID == current);
        return index >= 0 ? index : null;
    }

    private void Focus(List<List<Button>> pages, int page, int index)
    {
        if (pages[page].Count == 0)
        {
            return;
        }

        Focused = pages[page][Math.Clamp(index, 0, pages[page].Count - 1)];
        if (page != Pager.pageView?.currentPageIndex)
        {
            Pager.GoToPage(page);
        }
    }

    // Follows the button while its page moves (a drag, a snap), and hides while the button is off the pager.
    private void PlaceGlow() => glow?.Over(
        Focused is { IsActiveAndEnabled: true } focused && Pager.Owner.Transform.WorldBounds.Contains(focused.Owner.Transform.WorldBounds.Center)
            ? focused.Owner
            : null);

    private abstract record Move
    {
        public sealed record Level(int By) : Move;

        public sealed record Row(int By) : Move;

        public sealed record Chapter(int By) : Move;
    }
}
