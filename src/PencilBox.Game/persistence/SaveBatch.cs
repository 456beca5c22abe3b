namespace PencilBox.Game.Persistence;

/// <summary>An open batch of saves (<see cref="SaveFolder.Batch"/>); disposing it writes them, once.</summary>
public sealed class SaveBatch : IDisposable
{
    private SaveFolder? folder;

    internal SaveBatch(SaveFolder folder) => this.folder = folder;

    public void Dispose()
    {
        folder?.EndBatch();
        folder = null;
    }
}
