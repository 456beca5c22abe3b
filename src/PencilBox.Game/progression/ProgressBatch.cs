using PencilBox.Game.Persistence;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Opens one save batch around an action that changes several progress records.</summary>
public static class ProgressBatch
{
    /// <summary>Every save until the batch is disposed reaches the disk together (<see cref="SaveFolder.Batch"/>).</summary>
    public static SaveBatch SaveBatch(this Facade facade) => facade.Require<LevelProxy>(LevelProxy.NAME).Folder.Batch();
}
