using System.ComponentModel;

namespace PencilBox.Game.Progression;

/// <summary>
/// The player's progress on one level. Only the public fields are saved; chapter, minimum steps
/// and icon names come from the level catalogue at every start.
/// </summary>
public sealed class Level
{
    /// <summary>How many steps past the minimum still earn two hearts.</summary>
    public const int TwoHeartMargin = 5;

    public string id = "";
    public bool isUnlocked;
    public bool isFinished;
    public int heart;

    /// <summary>The fewest steps of any win, 0 while the level has not been won (and in files written before it was kept).</summary>
    [DefaultValue(0)]
    public int bestSteps;

    private int stage;
    private int needHearts;
    private int minStep;
    private string atlasName = "";
    private string iconName = "";

    /// <summary>An empty record for the save reader, which fills in the stored fields.</summary>
    public Level()
    {
    }

    public Level(string id, int stage, int needHearts, int heart, int minStep, string atlasName, string iconName, bool isUnlocked)
    {
        this.id = id;
        this.stage = stage;
        this.needHearts = needHearts;
        this.heart = heart;
        this.minStep = minStep;
        this.atlasName = atlasName;
        this.iconName = iconName;
        this.isUnlocked = isUnlocked;
    }

    public string GetIconName() => iconName;

    public string GetAtlasName() => atlasName;

    public int GetStage() => stage;

    public int GetMinStep() => minStep;

    public bool IsEnoughToUnlocked(int hearts) => hearts >= needHearts;

    /// <summary>Unlocks the level when <paramref name="hearts"/> suffice, also when it was unlocked already.</summary>
    public bool Unlock(int hearts)
    {
        if (!IsEnoughToUnlocked(hearts))
        {
            return false;
        }

        isUnlocked = true;
        return true;
    }

    /// <summary>Marks the level won; false when it had been won before.</summary>
    public bool Finished()
    {
        if (isFinished)
        {
            return false;
        }

        isFinished = true;
        return true;
    }

    /// <summary>Hearts for a win in <paramref name="step"/> steps: 3 up to the minimum, 2 up to five more, else 1.</summary>
    public int CalculateHearts(int step)
    {
        for (var hearts = 3; hearts > 1; hearts--)
        {
            if (step <= StepsForHearts(hearts))
            {
                return hearts;
            }
        }

        return 1;
    }

    /// <summary>The most steps a win may take and still earn <paramref name="hearts"/> (3 or 2); one heart has no limit.</summary>
    public int StepsForHearts(int hearts) => hearts switch
    {
        3 => minStep,
        2 => minStep + TwoHeartMargin,
        _ => int.MaxValue,
    };

    /// <summary>Keeps the fewer of the stored and the given steps; true when <paramref name="steps"/> is a new best.</summary>
    public bool SetBestSteps(int steps)
    {
        if (bestSteps != 0 && bestSteps <= steps)
        {
            return false;
        }

        bestSteps = steps;
        return true;
    }

    /// <summary>Keeps the better of the stored and the given hearts; returns the rise, 0 if none.</summary>
    public int SetHearts(int heart)
    {
        if (this.heart >= heart)
        {
            return 0;
        }

        var rise = heart - this.heart;
        this.heart = heart;
        return rise;
    }

    /// <summary>Takes the saved progress of <paramref name="data"/>; the catalogue's fields stay.</summary>
    public void Update(Level data)
    {
        isUnlocked = data.isUnlocked;
        heart = data.heart;
        isFinished = data.isFinished;
        bestSteps = data.bestSteps;
    }
}
