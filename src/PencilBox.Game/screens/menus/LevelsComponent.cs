using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Menus;

/// <summary>The pager of chapter pages with the label of the chapter shown.</summary>
public sealed class LevelsComponent : Component
{
    public event Action<ChapterComponet?>? onChapterChanged;

    public SceneObject? content;
    public PageView? pageView;
    public Text? currentChapterText;

    private SceneObject Content => content ?? throw new InvalidOperationException($"LevelsComponent on \"{Owner.Name}\" has no content");

    private PageView Pager => pageView ?? throw new InvalidOperationException($"LevelsComponent on \"{Owner.Name}\" has no page view");

    /// <summary>Makes the content <paramref name="amount"/> pages wide and lets the pager work out the page positions.</summary>
    public void ResizeContentWidth(int amount)
    {
        var transform = Content.Transform;
        var pageWidth = Content.Children.Count > 0 ? Content.Children[0].Transform.Size.X : 0f;
        transform.Size = transform.Size with { X = pageWidth * amount };
        Pager.InitPageView();
    }

    public void GoToPage(int index) => Pager.pageTo(index);

    public ChapterComponet? GetChapter(int id) =>
        Content.Children.Select(c => c.GetComponent<ChapterComponet>()).FirstOrDefault(c => c != null && c.chapterID == id);

    public void OnPageChanged(int index)
    {
        SetLabel(index + 1);
        onChapterChanged?.Invoke(GetChapter(index + 1));
    }

    protected override void Awake()
    {
        SetLabel(1);
        Pager.OnPageChanged = OnPageChanged;
    }

    private void SetLabel(int chapter)
    {
        if (currentChapterText != null)
        {
            currentChapterText.SetKey(Frame.TextKeys.Levels.Chapter, chapter);
        }
    }
}
