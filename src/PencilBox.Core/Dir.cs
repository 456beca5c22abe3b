namespace PencilBox.Core;

/// <summary>The direction of a move. The values are stored by the solver's nodes and the tutorial; keep them.</summary>
public enum Dir
{
    /// <summary>Towards column 0.</summary>
    Left = 0,

    /// <summary>Towards the right edge.</summary>
    Right = 1,

    /// <summary>Towards the top edge (the row grows).</summary>
    Up = 2,

    /// <summary>Towards row 0.</summary>
    Down = 3,
}
