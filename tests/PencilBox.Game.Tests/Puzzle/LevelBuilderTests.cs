/*
 * Checks how catalogue text becomes a playable game: each layout entry picks a kind by id, the
 * kind's type picks the pencil class, and the entry's place gives the pencil its unique id. The
 * first tests use small catalogues, the last two the shipped ones, where the levels themselves are
 * under test as much as the builder.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using static PencilBox.Game.Tests.Puzzle.Boards;

public class LevelBuilderTests
{
    [Fact]
    public void LayoutEntriesBecomePencilsNumberedInOrder()
    {
        var game = Catalogue.Builder(Catalogue.Levels(Catalogue.Level("1", "1,0,3;5,3,5"))).CreateGame("1");

        // UniqueID is the entry's place in the layout and Id is its kind. Entry 2, "5,3,5", thus
        // gives pencil "2" of kind "5".
        Assert.Equal(["1", "2"], game.Chesses.Select(c => c.UniqueID));
        Assert.Equal(["1", "5"], game.Chesses.Select(c => c.Id));
        Assert.Equal(["Pencil_H2_Key", "Pencil_V3_Yellow"], game.Chesses.Select(c => c.PrefabName));
        Assert.IsType<HChess>(game.Chesses[0]);
        var blocker = Assert.IsType<VChess>(game.Chesses[1]);
        Assert.Equal([(3, 5), (3, 4), (3, 3)], Cells(blocker));
        Assert.Equal((6, 6), (game.ChessBoard.Width, game.ChessBoard.Height));
        Assert.Equal([5, 3], game.GetExitPosition());
        AssertWallsMatchPencils(game);

        game.MoveChessRecorder(game.GetChess("1"), Dir.Right);
        // The blocker reaches down to (3, 3), so the two-cell key advances one column and covers
        // columns 1 and 2.
        Assert.Equal([1, 3], game.GetChess("1").Position);
    }

    /// <summary>
    /// The fourth field is not even a number, so it must be skipped without being parsed.
    /// </summary>
    [Fact]
    public void FieldsAfterTheThirdAreIgnored()
    {
        var pencils = Catalogue.Builder(Catalogue.Levels(Catalogue.Level("1", "1,0,3;4,2,1,x"))).CreateChesses(1);

        Assert.Equal([2, 1], pencils[1].Position);
        Assert.Equal("4", pencils[1].Id);
    }

    [Fact]
    public void NumericLevelIdIsFoundByItsNumber()
    {
        var levels = Catalogue.Levels("""{ "id": 7, "pencils": "1,1,3" }""");

        Assert.Equal([1, 3], Catalogue.Builder(levels).CreateGame("7").GetChess("1").Position);
    }

    /// <summary>
    /// Types 1 and 2 both lie along a row; only 3 stands in a column.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(HChess))]
    [InlineData(2, typeof(HChess))]
    [InlineData(3, typeof(VChess))]
    public void KindTypeChoosesTheAxis(int type, Type expected)
    {
        var kinds = Catalogue.Kinds($$"""{ "id": "8", "length": 4, "type": {{type}}, "prefab": "Pencil_X4" }""");
        var builder = Catalogue.Builder(Catalogue.Levels(), kinds);

        var pencil = builder.CreateChess("8", "3");

        Assert.IsType(expected, pencil);
        Assert.Equal(("3", "8", 4, "Pencil_X4"), (pencil.UniqueID, pencil.Id, pencil.Length, pencil.PrefabName));
    }

    /// <summary>
    /// Ties the shipped first level to a fixed three-move solution; changing that layout can break
    /// it. The two blockers must move first, and victory comes only with the key's slide.
    /// </summary>
    [Fact]
    public void TutorialStepsWinTheFirstShippedLevel()
    {
        var game = ShippedCatalogues.Builder().CreateGame("1");
        var events = new GameEvents(game);

        Assert.True(game.MoveChessRecorder(game.GetChess("4"), Dir.Left));
        Assert.True(game.MoveChessRecorder(game.GetChess("6"), Dir.Up));
        Assert.DoesNotContain("victory", events.Lines);
        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));

        Assert.Equal("victory", events.Lines[^1]);
        Assert.Equal(3, game.GetStepsCount());
    }

    [Fact]
    public void EveryShippedLevelBuildsWithoutOverlaps()
    {
        var builder = ShippedCatalogues.Builder();

        foreach (var id in builder.LevelCatalogue.GetKeys())
        {
            var game = builder.CreateGame(id);
            // A shared cell is one wall but counts in two lengths. Two pencils of length 2
            // crossing in one cell would give 4 against 3 walls.
            Assert.Equal(game.Chesses.Sum(c => c.Length), game.ChessBoard.Cells.Count(c => c.IsWall));
            Assert.False(game.IsVictory());
        }
    }
}
