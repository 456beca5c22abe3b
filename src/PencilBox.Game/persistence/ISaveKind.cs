namespace PencilBox.Game.Persistence;

/// <summary>A kind of save file, whatever its record type: what "reset all progress" and the checks need to know.</summary>
public interface ISaveKind
{
    /// <summary>The file's name in the data folder, such as "LevelData.json".</summary>
    string FileName { get; }

    /// <summary>Whether "reset all progress" puts the default record back; the levels the player built are kept.</summary>
    bool IsProgress { get; }

    /// <summary>Writes the kind's default record, as part of the open batch if there is one.</summary>
    void SaveDefault(SaveFolder folder);
}
