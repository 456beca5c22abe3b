namespace PencilBox.Game.Puzzle;

/// <summary>
/// The grid of cells, numbered row by row from the bottom-left corner (index = col + row × width).
/// It only records which cells are covered; the game keeps it in step with the pencils.
/// </summary>
public sealed class ChessBoard
{
    private readonly int width;
    private readonly int height;
    private readonly List<Cell> cells;

    public ChessBoard(int width, int height)
    {
        this.width = width;
        this.height = height;
        cells = new List<Cell>(width * height);
        for (var row = 0; row < height; row++)
        {
            for (var col = 0; col < width; col++)
            {
                cells.Add(new Cell(col, row, ConvertToIndex(col, row)));
            }
        }
    }

    public int Width => width;

    public int Height => height;

    public IReadOnlyList<Cell> Cells => cells;

    /// <summary>The index of (col, row); not checked against the board, callers check the bounds.</summary>
    public int ConvertToIndex(int col, int row) => col + row * width;

    /// <summary>A new [col, row] array for the cell with that index.</summary>
    public int[] ConvertToPosition(int index)
    {
        CheckIndex(index);
        return [index % width, index / width];
    }

    public Cell GetCell(int index)
    {
        CheckIndex(index);
        return cells[index];
    }

    public bool IsWall(int index) => GetCell(index).IsWall;

    public void MarkAsWall(int index) => GetCell(index).IsWall = true;

    public void MarkAsRoad(int index) => GetCell(index).IsWall = false;

    /// <summary>The walls as a mask, bit = cell index.</summary>
    public ulong Walls()
    {
        var walls = 0UL;
        foreach (var cell in cells)
        {
            walls |= cell.IsWall ? 1UL << cell.Index : 0;
        }

        return walls;
    }

    /// <summary>Makes every cell a road.</summary>
    public void Reset()
    {
        foreach (var cell in cells)
        {
            cell.IsWall = false;
        }
    }

    private void CheckIndex(int index)
    {
        if (index < 0 || index >= cells.Count)
        {
            throw new ArgumentOutOfRangeException(
                nameof(index), index, $"cell index {index} is outside the {width} × {height} board (0..{cells.Count - 1})");
        }
    }
}
