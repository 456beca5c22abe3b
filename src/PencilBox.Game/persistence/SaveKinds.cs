using System.Reflection;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Persistence;

/// <summary>Every kind of save file the game keeps, one line each; <see cref="All"/> finds them here.</summary>
public static class SaveKinds
{
    public const int StartingAmount = 100;

    public static readonly SaveKind<LevelGroup> Levels = new(GameConfig.LevelDataPath, () => new LevelGroup());
    public static readonly SaveKind<SubjectsGroup> Subjects = new(GameConfig.SubjectDataPath, () => new SubjectsGroup());
    public static readonly SaveKind<GameRes> GameRes = new(GameConfig.GameResDataPath, () => new GameRes(StartingAmount));
    public static readonly SaveKind<Tutorial> Tutorial = new(GameConfig.TutorialDataPath, () => new Tutorial(), "Tutorial ");
    public static readonly SaveKind<Stats> Stats = new(GameConfig.StatsDataPath, () => new Stats(), "Stats ");
    public static readonly SaveKind<CustomLevels> CustomLevels = new(GameConfig.CustomLevelsDataPath, () => new CustomLevels(), "Custom levels ", r => r.FindProblem(), isProgress: false);
    public static readonly SaveKind<DailyRecord> Daily = new(GameConfig.DailyDataPath, () => new DailyRecord(), "Daily ");

    /// <summary>Every kind declared above, in declaration order.</summary>
    public static IReadOnlyList<ISaveKind> All { get; } = typeof(SaveKinds)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => f.GetValue(null))
        .OfType<ISaveKind>()
        .ToArray();

    /// <summary>
    /// Replaces the file of every kind of progress by its default record, in one commit, now or not at all; false when
    /// the files are as they were. A reset left waiting would later write defaults under progress still in play.
    /// </summary>
    public static bool ResetAll(SaveFolder folder) => folder.SaveNowOrNothing(() =>
    {
        foreach (var kind in All.Where(k => k.IsProgress))
        {
            kind.SaveDefault(folder);
        }
    });
}
