using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

/// <summary>The levels the player built, played one after another from the victory window.</summary>
public sealed class MyLevelsScreenTests : IDisposable
{
    // The key at (0, 3) and a vertical pencil across its way at column 3: two moves.
    private static readonly Layout Blocked = new([new Pencil(false, 2, 0, 3), new Pencil(true, 3, 3, 5)]);

    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private CustomLevelsProxy Custom => game.Hub.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME)!;

    /// <summary>Ids are never given twice, so a deleted level leaves a gap that "next" must step over.</summary>
    [Theory]
    [InlineData(new[] { 2 }, 1, 3)]
    [InlineData(new[] { 1 }, 0, 2)]
    [InlineData(new[] { 1, 2 }, 0, 3)]
    [InlineData(new int[0], 3, 3)]
    public void NextAfterMyLevelOpensTheFollowingOneOfMine(int[] deleted, int played, int expected)
    {
        game.Hub.SendNotification(LoadGameCommand.NAME);
        var ids = Enumerable.Range(0, 4).Select(_ => Custom.Add(Blocked, minStep: 2)!.id).ToArray();
        foreach (var index in deleted)
        {
            Custom.Remove(ids[index]);
        }

        game.StartGame(ids[played]);
        game.SwipePencil("2", Dir.Down);
        game.SwipePencil("1", Dir.Right);
        game.RunUntilVictoryWindow();
        game.Click("nextLevelButton");
        game.SwitchedTo();

        Assert.Equal(ids[expected], game.Levels.GetCurrentLevel());
    }
}
