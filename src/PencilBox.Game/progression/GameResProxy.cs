using PencilBox.Game.Persistence;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Holds the <see cref="GameRes"/> for the whole run; announces, then saves, every change.</summary>
public sealed class GameResProxy(SaveFolder saveFolder) : Proxy(NAME)
{
    public const string NAME = "GameResProxy";
    public const string GAMERESPLUS = "GameResPlus";
    public const string GAMERESMINUS = "GameResMinus";

    /// <summary>The data folder this record is saved in.</summary>
    public SaveFolder Folder { get; } = saveFolder;

    /// <summary>The data object as its type.</summary>
    public GameRes GameRes => (GameRes)(Data ?? throw new InvalidOperationException($"{NAME} has no data yet"));

    /// <summary>Subscribes to both events of the current data object.</summary>
    public void BindDelegate()
    {
        GameRes.onGameResPlus += OnGameResPlus;
        GameRes.onGameResMinus += OnGameResMinus;
    }

    public void OnGameResPlus(int amount)
    {
        SendNotification(GAMERESPLUS, amount);
        SaveData();
    }

    public void OnGameResMinus(int amount)
    {
        SendNotification(GAMERESMINUS, amount);
        SaveData();
    }

    public void SaveData() => SaveKinds.GameRes.Save(Folder, GameRes);
}
