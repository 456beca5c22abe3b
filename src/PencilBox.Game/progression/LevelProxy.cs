using PencilBox.Game.Persistence;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Holds the <see cref="LevelGroup"/> for the whole run; saves and announces every unlock.</summary>
public sealed class LevelProxy(SaveFolder saveFolder) : Proxy(NAME)
{
    public const string NAME = "LevelProxy";
    public const string LEVELUNLOCKED = "LevelUnlocked";

    /// <summary>The data folder this record is saved in.</summary>
    public SaveFolder Folder { get; } = saveFolder;

    /// <summary>The save batch of the levels' folder on <paramref name="hub"/>, or none before the progress is loaded.</summary>
    public static SaveBatch? OpenBatch(Facade hub) => hub.RetrieveProxy<LevelProxy>(NAME)?.Folder.Batch();

    /// <summary>The data object as its type.</summary>
    public LevelGroup Levels => (LevelGroup)(Data ?? throw new InvalidOperationException($"{NAME} has no data yet"));

    /// <summary>The folder is shared by every progress record; one proxy is enough to pass its failures on to the screens.</summary>
    public override void OnRegister() => Folder.onSaveFailed += OnSaveFailed;

    public override void OnRemove() => Folder.onSaveFailed -= OnSaveFailed;

    /// <summary>Subscribes to the unlock event of the current data object.</summary>
    public void BindDelegate() => Levels.onLevelUnlocked += onLevelUnlocked;

    /// <summary>Saves first, so that a listener of "LevelUnlocked" finds the unlock on disk.</summary>
    public void onLevelUnlocked(Level level)
    {
        SaveData();
        SendNotification(LEVELUNLOCKED, level);
    }

    private void OnSaveFailed(string message) => SendNotification(ErrorMessage.SAVEFAILED, message);

    public void SaveData() => SaveKinds.Levels.Save(Folder, Levels);
}
