using PencilBox.Engine.Flow;
using PencilBox.Engine.Transitions;

namespace PencilBox.Game.Frame;

/// <summary>Shows another screen behind a transition found under "Transitions/"; the block goes on at once.</summary>
[CommandInfo("Scene", "Switch Scene", "Fade And Switch Scene")]
[CommandColor(216, 229, 180, 255)]
public sealed class FadeAndSwitchScene : Command
{
    public const string TransitionFolder = "Transitions/";
    public const string DefaultTransition = "Fade";

    public string sceneName = "";

    public string transitionName = DefaultTransition;

    /// <summary>When set, its value is the scene to show instead of <see cref="sceneName"/>.</summary>
    public StringVariable? variable;

    public bool removeCurrentScene = true;

    public override string Summary => sceneName;

    protected override void OnEnter(CommandContext context)
    {
        var screen = variable is null ? sceneName : variable.Value;
        var scenes = context.Flowchart.Scene?.Manager
            ?? throw new InvalidOperationException($"{nameof(FadeAndSwitchScene)} to \"{screen}\": the flowchart is in no scene");
        scenes.ShowScene(screen, TransitionFolder + transitionName, removeCurrentScene);
        context.Continue();
    }
}
