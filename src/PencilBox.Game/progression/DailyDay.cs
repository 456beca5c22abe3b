using System.Globalization;

namespace PencilBox.Game.Progression;

/// <summary>One day whose daily puzzle was won: the date (yyyy-MM-dd) and the fewest steps of a win that day.</summary>
public sealed class DailyDay
{
    public const string DateFormat = "yyyy-MM-dd";

    public string date = "";

    public int steps;

    public static string Text(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);
}
