/*
 * Sets an object's active state to a fixed value, not a toggle, and continues in the same call;
 * the change is made first, so later commands run after it.
 */
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Objects", "Set Active", "Shows or hides an object")]
public sealed class SetActiveCommand(SceneObject target, bool active) : Command
{
    public SceneObject Target { get; } = target ?? throw new ArgumentNullException(nameof(target));

    public bool Active { get; } = active;

    public override string Summary => $"{Target.Name}: {(Active ? "show" : "hide")}";

    protected internal override void OnEnter(CommandContext context)
    {
        Target.SetActive(Active);
        context.Continue();
    }
}
