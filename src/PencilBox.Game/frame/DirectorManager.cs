using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Persistence;

namespace PencilBox.Game.Frame;

/// <summary>The loading scene's manager: makes the hub when it wakes and loads the progress when it starts.</summary>
public sealed class DirectorManager : Component
{
    public MyFacade myFacade = null!;

    protected override void Awake() => myFacade = MyFacade.GetInstance();

    protected override void Start()
    {
        Log.Info("DirectorManager is create");
        myFacade.SendNotification(LoadGameCommand.NAME);
    }
}
