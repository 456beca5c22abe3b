using PencilBox.Game.Editor;
using PencilBox.Game.Persistence;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>
/// Holds the player's own levels for the whole run and keeps them in step with the level list, where they form
/// a chapter of their own after the catalogue's (always unlocked, hearts against the proven minimum).
/// </summary>
public sealed class CustomLevelsProxy(SaveFolder saveFolder) : Proxy(NAME)
{
    public const string NAME = "CustomLevelsProxy";

    /// <summary>Custom levels use the icon of the first level's sheet.</summary>
    private const string AtlasName = "_1";
    private const string IconName = "0";

    public SaveFolder Folder { get; } = saveFolder;

    /// <summary>The first chapter (stage) the custom levels form in the level list: the one after the catalogue's last.</summary>
    public int FirstChapter { get; set; } = 1;

    public CustomLevels Levels => (CustomLevels)(Data ?? throw new InvalidOperationException($"{NAME} has no data yet"));

    public bool IsFull => Levels.levels.Count >= CustomLevels.MaxLevels;

    /// <summary>The level-list record of the custom level at <paramref name="index"/>: a page holds as many levels as a catalogue chapter.</summary>
    public Level ToLevel(CustomLevel level, int index) =>
        new(level.id, FirstChapter + (index / CustomLevels.LevelsPerChapter), 0, 0, level.minStep, AtlasName, IconName, isUnlocked: true);

    /// <summary>The level-list records of every custom level, in order.</summary>
    public IEnumerable<Level> ToLevels() => Levels.levels.Select(ToLevel);

    /// <summary>The layout of a custom level, or null for an id that is none.</summary>
    public Layout? LayoutOf(string levelId) =>
        Levels.Get(levelId) is { } level ? ShareCode.Decode(level.code, out _) : null;

    /// <summary>
    /// The game of a custom level, its pencils of the kinds the editor gives them; null for an id that is none.
    /// A shape the pencil catalogue has no kind of stops it with a <see cref="CatalogueException"/>.
    /// </summary>
    public Puzzle.Game? CreateGame(string levelId, LevelBuilder builder)
    {
        if (LayoutOf(levelId) is not { } layout)
        {
            return null;
        }

        if (FindProblem(levelId, builder) is { } missing)
        {
            throw new CatalogueException(builder.ChessCatalogue.Catalogue, $"level \"{levelId}\"", missing);
        }

        return builder.CreateGame(layout, EditorPalette.FromCatalogue(builder.ChessCatalogue).KindsOf(layout.Pencils)!);
    }

    /// <summary>What keeps a custom level from being built with the pencil catalogue's kinds, or null.</summary>
    public string? FindProblem(string levelId, LevelBuilder builder) =>
        LayoutOf(levelId) is { } layout ? EditorPalette.FromCatalogue(builder.ChessCatalogue).FindMissingKind(layout) : null;

    /// <summary>The custom level's place among them, counted from 1 (its number on screen), or 0.</summary>
    public int NumberOf(string levelId) => Levels.levels.FindIndex(l => l.id == levelId) + 1;

    /// <summary>The id of the custom level after <paramref name="levelId"/> in their order, or null after the last.</summary>
    public string? NextOf(string levelId) =>
        NumberOf(levelId) is var number and > 0 && number < Levels.levels.Count ? Levels.levels[number].id : null;

    /// <summary>The number a level is shown under: its place in its chapter for a custom level, else its id.</summary>
    public static string ShownNumber(Facade hub, string levelId) =>
        CustomLevels.IsCustomId(levelId) && hub.RetrieveProxy<CustomLevelsProxy>(NAME) is { } custom && custom.NumberOf(levelId) > 0
            ? custom.NumberOf(levelId).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : levelId;

    /// <summary>Saves a proven layout as a new level at the end of the chapter; null when the chapter is full.</summary>
    public Level? Add(Layout layout, int minStep)
    {
        if (IsFull)
        {
            return null;
        }

        var level = ToLevel(Levels.Add(ShareCode.Encode(layout), minStep), Levels.levels.Count - 1);
        var levelProxy = Facade.Require<LevelProxy>(LevelProxy.NAME);
        levelProxy.Levels.AddLevel(level);
        SaveWith(levelProxy);
        return level;
    }

    /// <summary>Deletes a custom level and its progress.</summary>
    public void Remove(string levelId)
    {
        if (Levels.levels.RemoveAll(l => l.id == levelId) == 0)
        {
            return;
        }

        // The levels after it move up a place, and some of them a chapter; their progress goes with them.
        var levelProxy = Facade.Require<LevelProxy>(LevelProxy.NAME);
        var group = levelProxy.Levels;
        var moved = ToLevels().ToList();
        group.RemoveLevel(levelId);
        foreach (var level in moved)
        {
            if (group.GetLevel(level.id) is { } old)
            {
                level.Update(old);
                group.RemoveLevel(level.id);
            }
        }

        group.AddLevels(moved);
        SaveWith(levelProxy);
    }

    private void SaveWith(LevelProxy levelProxy)
    {
        using var batch = Folder.Batch();
        SaveKinds.CustomLevels.Save(Folder, Levels);
        levelProxy.SaveData();
    }
}
