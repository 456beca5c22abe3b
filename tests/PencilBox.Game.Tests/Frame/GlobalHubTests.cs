using PencilBox.Game.Frame;

namespace PencilBox.Game.Tests.Frame;

/// <summary>Tests that use the one hub of the game's own key.</summary>
[Collection(GlobalHubCollection.Name)]
public sealed class GlobalHubTests
{
    [Fact]
    public void GameHubIsOneObjectUnderTheGameKey()
    {
        var hub = MyFacade.GetInstance();

        Assert.Same(hub, MyFacade.GetInstance());
        Assert.Equal(MyFacade.key, hub.Key);
        Assert.Equal(GameSettings.Current.FacadeKey, MyFacade.key);
    }
}
