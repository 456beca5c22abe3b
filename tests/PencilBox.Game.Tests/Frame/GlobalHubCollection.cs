namespace PencilBox.Game.Tests.Frame;

/// <summary>Serialises the tests that touch the hub of the game's own key.</summary>
[CollectionDefinition(Name)]
public sealed class GlobalHubCollection
{
    public const string Name = "Global hub";
}
