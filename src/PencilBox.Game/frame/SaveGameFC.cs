/*
 * Saves level and subject progress from a flowchart block, calling SaveData on both proxies inside
 * one save batch of the hub.
 */
using PencilBox.Engine.Flow;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Frame;

/// <summary>Writes the level and subject files, then lets the block go on.</summary>
[CommandInfo("GameCommands", "SaveGameFC", "SaveGameFC")]
[CommandColor(216, 229, 180, 255)]
public sealed class SaveGameFC : Command
{
    public override string Summary => "SaveGameFC";

    protected override void OnEnter(CommandContext context)
    {
        var hub = MyFacade.GetInstance();
        using (hub.SaveBatch())
        {
            hub.Require<LevelProxy>(LevelProxy.NAME).SaveData();
            hub.Require<SubjectProxy>(SubjectProxy.NAME).SaveData();
        }

        // Reached after the batch is disposed, so the block's next command starts outside it.
        context.Continue();
    }
}
