namespace PencilBox.Game.Progression;

/// <summary>The rungs of the hint ladder, from the least given away to the most.</summary>
public enum HintRung
{
    /// <summary>How many steps the best line still needs.</summary>
    Distance,

    /// <summary>Which pencil the best line moves next.</summary>
    Pencil,

    /// <summary>That move, played.</summary>
    Step,
}
