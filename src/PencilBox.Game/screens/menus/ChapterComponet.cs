using PencilBox.Engine.Objects;

namespace PencilBox.Game.Screens.Menus;

/// <summary>One chapter page: its number, the bars of levels won and hearts earned, and the container of its level buttons.</summary>
public sealed class ChapterComponet : Component
{
    public int chapterID;
    public SliderController? levelProgress;
    public SliderController? heartProgress;
    public SceneObject? content;
}
