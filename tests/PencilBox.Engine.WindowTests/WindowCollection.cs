/*
 * Lets test classes marked with this collection name share one WindowFixture.
 */
namespace PencilBox.Engine.WindowTests;

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
