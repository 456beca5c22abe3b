using System.Globalization;

namespace PencilBox;

/// <summary>The option "--today YYYY-MM-DD": the date the daily puzzle takes for this run, for scripted sessions.</summary>
internal static class TodayOption
{
    public const string Option = "--today";

    /// <summary>Takes "--today DATE" out of <paramref name="args"/>; a null date when the option is absent.</summary>
    public static (DateOnly? Today, string[] Remaining) Take(string[] args)
    {
        DateOnly? today = null;
        var rest = new List<string>(args.Length);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] != Option)
            {
                rest.Add(args[i]);
                continue;
            }

            if (i + 1 >= args.Length || !DateOnly.TryParseExact(args[i + 1], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            {
                throw new ArgumentException($"the option {Option} needs a date of the form YYYY-MM-DD");
            }

            today = date;
            i++;
        }

        return (today, rest.ToArray());
    }
}
