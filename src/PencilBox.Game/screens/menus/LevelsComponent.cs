using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The pager of chapter pages with the label of the chapter shown and the chapter count beside it. Every chapter
/// has a page from the start, but an empty one: a page is built when it or a neighbour is about to be seen, so
/// the screen costs the same with twenty chapters or thousands.
/// </summary>
public sealed class LevelsComponent : Component
{
    public const string ChapterPrefix = "chapter_";

    public event Action<ChapterComponet?>? onChapterChanged;

    public SceneObject? content;
    public PageView? pageView;
    public Text? currentChapterText;

    /// <summary>" / 20" beside the chapter label.</summary>
    public Text? chapterCountText;

    /// <summary>The first chapter of the player's own levels, which go by name instead of number; 0 for none.</summary>
    public int firstMyLevelsChapter;

    private int MyLevelsPage(int chapter) => firstMyLevelsChapter > 0 && chapter >= firstMyLevelsChapter ? chapter - firstMyLevelsChapter + 1 : 0;

    /// <summary>Builds the page of a chapter (its number from 1) as the last child of the content; set by the screen.</summary>
    public Func<int, SceneObject>? buildChapter;

    private SceneObject Content => content ?? throw new InvalidOperationException($"LevelsComponent on \"{Owner.Name}\" has no content");

    private PageView Pager => pageView ?? throw new InvalidOperationException($"LevelsComponent on \"{Owner.Name}\" has no page view");

    /// <summary>The number of chapter pages.</summary>
    public int PageCount => Content.Children.Count;

    /// <summary>Makes one empty page of <paramref name="pageSize"/> per chapter, then the content that many pages wide.</summary>
    public void CreatePages(int amount, System.Numerics.Vector2 pageSize)
    {
        for (var chapter = 1; chapter <= amount; chapter++)
        {
            new SceneObject(ChapterPrefix + chapter, Content).Transform.Size = pageSize;
        }

        ResizeContentWidth(amount);
        SetLabel(1);
    }

    /// <summary>Makes the content <paramref name="amount"/> pages wide and lets the pager work out the page positions.</summary>
    public void ResizeContentWidth(int amount)
    {
        var transform = Content.Transform;
        // Pages are taken to be as wide as the first: three of 720 give 2160. Without pages the
        // width is 0.
        var pageWidth = Content.Children.Count > 0 ? Content.Children[0].Transform.Size.X : 0f;
        transform.Size = transform.Size with { X = pageWidth * amount };
        Pager.InitPageView();
    }

    public void GoToPage(int index) => Pager.pageTo(index);

    /// <summary>The built page of chapter <paramref name="id"/>, or none (no such chapter, or not built yet).</summary>
    public ChapterComponet? GetChapter(int id) =>
        id >= 1 && id <= Content.Children.Count && Content.Children[id - 1].GetComponent<ChapterComponet>() is { } page && page.chapterID == id
            ? page
            : null;

    public void OnPageChanged(int index)
    {
        SetLabel(index + 1);

        // The neighbours too, so that a drag shows them filled.
        for (var chapter = index; chapter <= index + 2; chapter++)
        {
            Prepare(chapter);
        }

        onChapterChanged?.Invoke(GetChapter(index + 1));
    }

    protected override void Awake()
    {
        SetLabel(1);
        Pager.OnPageChanged = OnPageChanged;
    }

    // Puts the built page in the empty page's place, under the same name.
    private void Prepare(int chapter)
    {
        if (chapter < 1 || chapter > Content.Children.Count || buildChapter is null || GetChapter(chapter) is not null)
        {
            return;
        }

        var empty = Content.Children[chapter - 1];
        var page = buildChapter(chapter);
        page.Name = empty.Name;
        page.Transform.LocalPosition = empty.Transform.LocalPosition;
        Content.InsertChild(chapter - 1, page);
        empty.Destroy();
    }

    private void SetLabel(int chapter)
    {
        if (currentChapterText != null)
        {
            var mine = MyLevelsPage(chapter);
            if (mine == 1)
            {
                currentChapterText.SetKey(TextKeys.Levels.MyLevels);
            }
            else if (mine > 1)
            {
                currentChapterText.SetKey(TextKeys.Levels.MyLevelsPage, mine);
            }
            else
            {
                currentChapterText.SetKey(TextKeys.Levels.Chapter, chapter);
            }
        }

        // The player's own chapter goes by its name, not by a number among the others.
        if (chapterCountText != null && content != null)
        {
            chapterCountText.Content = MyLevelsPage(chapter) > 0 ? "" : " / " + PageCount;
        }
    }
}
