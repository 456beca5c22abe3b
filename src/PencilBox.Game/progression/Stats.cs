namespace PencilBox.Game.Progression;

/// <summary>
/// What the player has done over all levels, for the statistics window: steps taken, hints bought by rung, tips
/// bought and time spent playing. Which levels are won, and in how few steps, the level records already know.
/// </summary>
public sealed class Stats
{
    /// <summary>Every step taken, redone and replayed ones included; an undo takes none back.</summary>
    public int totalSteps;

    public int distanceHints;
    public int pencilHints;
    public int stepHints;
    public int tips;

    /// <summary>Seconds spent on the game screen.</summary>
    public double playSeconds;

    public void AddHint(HintRung rung)
    {
        switch (rung)
        {
            case HintRung.Distance:
                distanceHints++;
                break;
            case HintRung.Pencil:
                pencilHints++;
                break;
            default:
                stepHints++;
                break;
        }
    }

    /// <summary>How many hints of <paramref name="rung"/> were bought.</summary>
    public int HintsOf(HintRung rung) => rung switch
    {
        HintRung.Distance => distanceHints,
        HintRung.Pencil => pencilHints,
        _ => stepHints,
    };
}
