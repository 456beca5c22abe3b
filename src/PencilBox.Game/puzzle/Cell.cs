namespace PencilBox.Game.Puzzle;

/// <summary>One square of the board; a wall while a pencil covers it.</summary>
public sealed class Cell(int col, int row, int index)
{
    private readonly int row = row;
    private readonly int col = col;
    private readonly int index = index;
    private bool isWall;

    public int Index => index;

    public int Row => row;

    public int Col => col;

    public bool IsWall
    {
        get => isWall;
        set => isWall = value;
    }
}
