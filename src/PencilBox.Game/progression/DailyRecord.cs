using System.Text.Json;
using System.Text.Json.Serialization;

namespace PencilBox.Game.Progression;

/// <summary>
/// The daily puzzles won: one entry per day, oldest first, with the fewest steps of a win that day. The streak is
/// worked out from it, so nothing in the file can disagree with it.
/// </summary>
public sealed class DailyRecord : IJsonOnDeserialized
{
    public List<DailyDay> days = new();

    /// <summary>The entry of <paramref name="date"/>, or null when that day's puzzle was not won.</summary>
    public DailyDay? GetDay(DateOnly date) => days.Find(d => d.date == DailyDay.Text(date));

    /// <summary>
    /// Consecutive days won up to <paramref name="today"/>; a streak won up to yesterday still stands until today ends.
    /// </summary>
    public int Streak(DateOnly today)
    {
        var day = GetDay(today) is null ? today.AddDays(-1) : today;
        var streak = 0;
        while (GetDay(day) is not null)
        {
            streak++;
            day = day.AddDays(-1);
        }

        return streak;
    }

    /// <summary>Records a win on <paramref name="date"/> in <paramref name="steps"/> steps, keeping the day's fewest.</summary>
    public void RecordWin(DateOnly date, int steps)
    {
        if (GetDay(date) is { } day)
        {
            day.steps = Math.Min(day.steps, steps);
            return;
        }

        days.Add(new DailyDay { date = DailyDay.Text(date), steps = steps });
        days.Sort((a, b) => string.CompareOrdinal(a.date, b.date));
    }

    /// <summary>A saved entry without a date, or with a date that is none, is damage: the reader refuses the file.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (days.Exists(d => d is null || !DateOnly.TryParseExact(d.date, DailyDay.DateFormat, out _)))
        {
            throw new JsonException("a daily entry has no date of the form yyyy-MM-dd");
        }
    }
}
