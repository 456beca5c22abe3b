using PencilBox.Engine.Resources;
using PencilBox.Engine.Transitions;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Frame;

/// <summary>The default screen transition "Transitions/Fade": a black fade that also keeps gestures off the screens behind it.</summary>
public static class FadeTransitionTemplate
{
    public const string Name = FadeAndSwitchScene.TransitionFolder + FadeAndSwitchScene.DefaultTransition;

    public static void Register(TemplateLibrary templates) => templates.Register(Name, root =>
    {
        FadeTransition.Build(root);
        root.AddComponent<ModalPanel>();
    });
}
