/*
 * Takes each shipped level from its built game through a share code and back, and compares the map
 * text at both ends.
 */
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Editor;

public class ShippedLevelCodeTests
{
    [Fact]
    public void EveryShippedLevelRoundTripsThroughItsShareCode()
    {
        var builder = ShippedCatalogues.Builder();
        foreach (var id in builder.LevelCatalogue.GetKeys())
        {
            var game = builder.CreateGame(id);
            // Type 2 is the vertical one; Position holds the column, then the row.
            var layout = new Layout(game.Chesses.Select(c => new Pencil(c.GetChessType() == 2, c.Length, c.Position[0], c.Position[1])));

            var decoded = ShareCode.Decode(ShareCode.Encode(layout), out var problem);

            Assert.True(decoded is not null, $"level {id}: {problem}");
            Assert.Equal(MapHelper.MapOf(game), MapText.Write(decoded));
        }
    }
}
