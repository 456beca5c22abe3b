using PencilBox.Game.Persistence;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>
/// Holds the <see cref="Stats"/> for the whole run. Steps and play time are counted in memory and saved with the
/// next purchase, win or leaving of a level; a purchase saves at once.
/// </summary>
public sealed class StatsProxy(SaveFolder saveFolder) : Proxy(NAME)
{
    public const string NAME = "StatsProxy";

    /// <summary>The data folder this record is saved in.</summary>
    public SaveFolder Folder { get; } = saveFolder;

    /// <summary>The data object as its type.</summary>
    public Stats Stats => (Stats)(Data ?? throw new InvalidOperationException($"{NAME} has no data yet"));

    public void RecordHint(HintRung rung)
    {
        Stats.AddHint(rung);
        SaveData();
    }

    public void RecordTip()
    {
        Stats.tips++;
        SaveData();
    }

    public void SaveData() => SaveKinds.Stats.Save(Folder, Stats);
}
