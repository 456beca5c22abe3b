/*
 * Flattens the progress held by seven proxies into seven strings, so that two states can be
 * compared with plain string equality. No string names its record, so the position in the array
 * alone tells them apart and must stay in step with whatever list a caller pairs it with.
 */
using System.Globalization;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Tools.Robustness;

/// <summary>Each progress record on a hub as one comparable line, in the order of the save files.</summary>
internal static class ProgressPrint
{
    /// <summary>
    /// The proxies must be registered and loaded beforehand, as each is used without a null check.
    /// </summary>
    public static string[] Of(Facade hub)
    {
        var levels = hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.Levels;
        var subjects = hub.RetrieveProxy<SubjectProxy>(SubjectProxy.NAME)!.Subjects;
        var custom = hub.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME)!.Levels;
        return
        [
            string.Join(";", levels.levels.Select(l => $"{l.id}:{l.isUnlocked}:{l.isFinished}:{l.heart}:{l.bestSteps}")) + "|" + levels.GetCurrentLevel(),
            string.Join(";", subjects.subjects.Select(s => $"{s.id}:{s.isUnlocked}")) + "|" + subjects.currentSubjectID,
            hub.RetrieveProxy<GameResProxy>(GameResProxy.NAME)!.GameRes.amount.ToString(CultureInfo.InvariantCulture),
            hub.RetrieveProxy<TutorialProxy>(TutorialProxy.NAME)!.Tutorial.isDone.ToString(),
            hub.RetrieveProxy<StatsProxy>(StatsProxy.NAME)!.Stats.totalSteps.ToString(CultureInfo.InvariantCulture),
            string.Join(";", custom.levels.Select(l => $"{l.id}:{l.code}:{l.minStep}")) + "|" + custom.nextId.ToString(CultureInfo.InvariantCulture),
            string.Join(";", hub.RetrieveProxy<DailyProxy>(DailyProxy.NAME)!.Daily.days.Select(d => $"{d.date}:{d.steps}")),
        ];
    }
}
