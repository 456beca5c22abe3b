namespace PencilBox.Game.Puzzle;

/// <summary>
/// One pencil: a straight run of <see cref="Length"/> cells. <c>area[0]</c> is its <see cref="Position"/>
/// (leftmost cell of a horizontal pencil, top cell of a vertical one); the game lays out the other
/// cells from it after every change.
/// </summary>
public abstract class Chess
{
    private readonly int length;
    private readonly int[][] area;
    private readonly string uniqueID;
    private readonly string id;
    private readonly string prefabName;

    protected Chess(string uniqueID, string id, int length, string prefabName)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        this.length = length;
        area = new int[length][];
        for (var i = 0; i < length; i++)
        {
            area[i] = [0, 0];
        }

        this.uniqueID = uniqueID;
        this.id = id;
        this.prefabName = prefabName;
    }

    /// <summary>Sets <see cref="Position"/> to (col, row) only; the other cells wait for the game's layout.</summary>
    public abstract bool MoveTo(int col, int row);

    public abstract bool IsValidDir(Dir dir);

    /// <summary>The stored last cell (rightmost or bottom); callers only read it.</summary>
    public abstract int[] GetEdgePosition();

    /// <summary>1 for a horizontal pencil, 2 for a vertical one.</summary>
    public abstract int GetChessType();

    /// <summary>A pencil with the same identity and a copy of every cell.</summary>
    public abstract Chess Clone();

    /// <summary>How further cells follow the first: 2 to the right, 1 downwards, 0 not at all.</summary>
    public virtual int AreaArrow => 0;

    /// <summary>
    /// Reading gives a new array with a copy of the first cell, untouched by later moves (the undo record
    /// keeps it); writing copies the two values and keeps no reference to the given array.
    /// </summary>
    public int[] Position
    {
        get => [area[0][0], area[0][1]];
        set
        {
            area[0][0] = value[0];
            area[0][1] = value[1];
        }
    }

    public void AddExtraPosition(int i, int col, int row)
    {
        area[i][0] = col;
        area[i][1] = row;
    }

    public bool IsContainPosition(int col, int row)
    {
        foreach (var cell in area)
        {
            if (cell[0] == col && cell[1] == row)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The covered cells themselves, not a copy.</summary>
    public int[][] AreaArray => area;

    public int Length => length;

    public string UniqueID => uniqueID;

    public string Id => id;

    public string PrefabName => prefabName;

    /// <summary>Copies every cell of this pencil into <paramref name="clone"/>.</summary>
    protected T CopyAreaTo<T>(T clone)
        where T : Chess
    {
        for (var i = 0; i < length; i++)
        {
            clone.AddExtraPosition(i, area[i][0], area[i][1]);
        }

        return clone;
    }
}
