using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The chapter picker of the level selection: the arrows beside the chapter label turn one chapter, and the
/// label opens a window with a button per chapter, twenty at a time, that jumps straight to it.
/// </summary>
public sealed class ChapterPicker : Component
{
    public const int ChaptersPerSheet = 20;
    public const string ChapterButtonPrefix = "chapterButton_";

    public required LevelsComponent levels;
    public required ResourceLibrary resources;

    /// <summary>The picker window, hidden while closed.</summary>
    public required SceneObject window;

    /// <summary>The grid that holds the chapter buttons of the sheet shown.</summary>
    public required SceneObject grid;

    public required Button previousSheet;
    public required Button nextSheet;

    /// <summary>Whether the player has reached a chapter (its first level is open); set by the screen. Chapters not reached look grey.</summary>
    public Func<int, bool>? isReached;

    /// <summary>The first chapter of the sheet shown, from 1.</summary>
    public int SheetStart { get; private set; } = 1;

    private PageView Pager => levels.pageView ?? throw new InvalidOperationException($"ChapterPicker on \"{Owner.Name}\" has a pager without page view");

    private int CurrentChapter => Math.Max(0, Pager.currentPageIndex) + 1;

    /// <summary>Turns the pager <paramref name="chapters"/> chapters on, or back when negative.</summary>
    public void Turn(int chapters) => Pager.TurnBy(chapters);

    /// <summary>Opens the window on the sheet of the chapter shown.</summary>
    public void Open()
    {
        ShowSheet(((CurrentChapter - 1) / ChaptersPerSheet * ChaptersPerSheet) + 1);
        window.Show();
    }

    public void Close() => window.Hide();

    /// <summary>Shows chapter <paramref name="chapter"/> and closes the window.</summary>
    public void Jump(int chapter)
    {
        levels.GoToPage(chapter - 1);
        Close();
    }

    /// <summary>Fills the grid with the buttons of the chapters from <paramref name="first"/>; the chapter shown stands out, the chapters not reached are grey.</summary>
    public void ShowSheet(int first)
    {
        var count = levels.PageCount;
        SheetStart = Math.Clamp(first, 1, Math.Max(1, count));
        foreach (var old in grid.Children.ToArray())
        {
            old.Destroy();
        }

        var last = Math.Min(count, SheetStart + ChaptersPerSheet - 1);
        var position = grid.Transform.WorldPosition;
        for (var chapter = SheetStart; chapter <= last; chapter++)
        {
            var face = chapter == CurrentChapter ? "Textures/UI/button_orange"
                : isReached?.Invoke(chapter) == false ? "Textures/UI/button_gray"
                : "Textures/UI/button_blue";
            var target = chapter;
            var button = Widgets.TextButton(grid, ChapterButtonPrefix + chapter, resources, face, "", position.X, position.Y, 104, 88);
            button.Owner.Find("Label")!.GetComponent<Text>()!.Content = chapter.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.OnClick.AddListener(() => Jump(target));
        }

        grid.GetComponent<GridLayout>()?.Arrange();
        previousSheet.Owner.SetActive(SheetStart > 1);
        nextSheet.Owner.SetActive(last < count);
    }

    protected override void Awake()
    {
        previousSheet.OnClick.AddListener(() => ShowSheet(SheetStart - ChaptersPerSheet));
        nextSheet.OnClick.AddListener(() => ShowSheet(SheetStart + ChaptersPerSheet));
        window.Hide();
    }
}
