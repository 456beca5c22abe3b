namespace PencilBox.Game.Frame;

/// <summary>Today's local date for the daily puzzle; a run may be given another one ("--today", for scripted sessions).</summary>
public static class GameDate
{
    private static DateOnly? chosen;

    public static DateOnly Today => chosen ?? DateOnly.FromDateTime(DateTime.Now);

    /// <summary>Makes <paramref name="date"/> today for the rest of the run; null goes back to the clock.</summary>
    public static void Use(DateOnly? date) => chosen = date;
}
