using PencilBox.Engine.Flow;
using PencilBox.Engine.Objects;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>
/// What the managers of the four screens share: the hub, taken when the "Canvas" object wakes (before any
/// object of the scene starts), the scene's flowchart, and the builder of the screen's root mediator,
/// which the manager hands to the hub so that the start-up command can register it with "Canvas" as view.
/// </summary>
public abstract class ScreenManager : Component
{
    public MyFacade myFacade = null!;

    public required Flowchart flowchart;

    /// <summary>Makes the screen's root mediator on the manager's object; set by the scene that holds the manager.</summary>
    public Func<SceneObject, Mediator>? RootMediator { get; init; }

    /// <summary>The hub name of the screen's root mediator.</summary>
    protected abstract string RootMediatorName { get; }

    protected override void Awake()
    {
        myFacade = MyFacade.GetInstance();
        if (RootMediator is { } build)
        {
            myFacade.RootMediators.Provide(RootMediatorName, () => build(Owner));
        }
    }

    /// <summary>Runs the block of that name of the scene's flowchart; a name it does not have does nothing.</summary>
    public void RunBlock(string blockName) => flowchart.RunBlock(blockName);
}
