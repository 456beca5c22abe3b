/*
 * Reduces the background image's size and place to one cell size and one bottom-left origin, from
 * which the other methods convert between cell indices and world positions. Indices run along a
 * row from the left, then on to the row above. Start fills both values, so conversions and grid
 * lines count only after it.
 */
using System.Globalization;
using System.Numerics;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The board geometry: square cells over the rectangle of the board's background image, row 0 at the
/// bottom. Computed when the board object starts, which must come before the pencil views are made.
/// </summary>
public sealed class BaseMap : Component, IDrawable
{
    public bool showGrid;
    public bool showIndex;
    public Vector3 origin;
    public int heightInGrid = Board.Height;
    public int widthInGrid = Board.Width;
    public float cellSize;
    public required Image background;

    public Vector3 Origin => origin;

    public int HeightInGrid => heightInGrid;

    public int WidthInGrid => widthInGrid;

    public float CellSize => cellSize;

    /// <summary>
    /// Gives the cell's bottom-left corner, not its middle: in a grid 6 wide, index 8 is column 2,
    /// row 1.
    /// </summary>
    public Vector3 GetGridCellPosition(int index) =>
        origin + new Vector3(cellSize * (index % widthInGrid), cellSize * (index / widthInGrid), 0f);

    public Vector3 GetVector3ByIndex(int index) => GetGridCellPosition(index) + new Vector3(cellSize * 0.5f, cellSize * 0.5f, 0f);

    public int GetIndexByRowCol(int col, int row) => col + (row * widthInGrid);

    /// <summary>
    /// Meant for points on the board, as nothing checks the range. The casts drop the fraction:
    /// with cells of 100, 250 from the origin is column 2.
    /// </summary>
    public int GetIndexByVector3(Vector3 pos) =>
        (int)((pos.X - origin.X) / cellSize) + (widthInGrid * (int)((pos.Y - origin.Y) / cellSize));

    public void Draw(IRenderer renderer)
    {
        if (!showGrid)
        {
            return;
        }

        var grid = Color.Blue;
        for (var row = 0; row <= heightInGrid; row++)
        {
            renderer.FillRect(new Rect(origin.X, origin.Y + (row * cellSize), widthInGrid * cellSize, 1f), grid);
        }

        for (var col = 0; col <= widthInGrid; col++)
        {
            renderer.FillRect(new Rect(origin.X + (col * cellSize), origin.Y, 1f, heightInGrid * cellSize), grid);
        }
    }

    protected override void Start()
    {
        var transform = background.Owner.Transform;
        var scale = transform.WorldScale;
        var width = transform.Size.X * scale.X;
        var height = transform.Size.Y * scale.Y;
        // Cells are square and sized by the width alone; the height only places the origin.
        cellSize = width / widthInGrid;
        var p = transform.WorldPosition;
        origin = new Vector3(p.X - (width * 0.5f), p.Y - (height * 0.5f), 0f);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Width = {width} /sacle {scale.X}"));
    }
}
