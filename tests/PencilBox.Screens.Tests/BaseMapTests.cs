/*
 * Checks how the board turns cells into world positions, and that pencil views are placed by the
 * same rule. Both tests start a level in a headless game and expect the board's lower left corner
 * 300 units left of and below its centre, with cells 100 units wide.
 */
using System.Numerics;
using PencilBox.Game.Screens.Game;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

public sealed class BaseMapTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(5, 3, 5.5f, 3.5f)]
    [InlineData(2, 5, 2.5f, 5.5f)]
    public void CellCentresGrowFromTheBottomLeftCorner(int col, int row, float cellsRight, float cellsUp)
    {
        game.StartGame("2");
        var map = game.Find("ChessBoard").GetComponent<BaseMap>()!;

        // Goes through the flat index, so both conversions must agree; (5, 3) has to land 550
        // right of the origin and 350 above it.
        var centre = map.GetVector3ByIndex(map.GetIndexByRowCol(col, row));

        Assert.Equal(100f, map.CellSize);
        Assert.Equal(new Vector3(GameScene.BoardX - 300, GameScene.BoardY - 300, 0), map.Origin);
        Assert.Equal(map.Origin + new Vector3(cellsRight * 100, cellsUp * 100, 0), centre);
        Assert.Equal(map.GetIndexByRowCol(col, row), map.GetIndexByVector3(centre));
    }

    [Fact]
    public void PencilViewsStandOnTheCentreOfTheirAnchorCell()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);

        // Level 1 puts the key pencil at (0, 3) and pencil "2", vertical, at (2, 2).
        var origin = new Vector2(GameScene.BoardX - 300, GameScene.BoardY - 300);
        // Column 0, row 3 gives 0 * 100 + 50 = 50 across and 3 * 100 + 50 = 350 up.
        Assert.Equal(origin + new Vector2(50, 350), game.Find("pencil_1").Transform.WorldPosition);
        Assert.Equal(origin + new Vector2(250, 250), game.Find("pencil_2").Transform.WorldPosition);
    }
}
