/*
 * Shares one GameWindowFixture, and so one window, among the test classes that name this
 * collection.
 */
namespace PencilBox.Game.WindowTests;

[CollectionDefinition(Name)]
public sealed class GameWindowCollection : ICollectionFixture<GameWindowFixture>
{
    public const string Name = "Game window";
}
