using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>
/// The builders of the screens' root mediators, one per root mediator name. A screen provides its
/// builder when its scene wakes (it knows its own view); the screen's start-up command then builds
/// and registers the root mediator. Without a screen (a headless run) there is no root mediator.
/// </summary>
public sealed class RootMediators
{
    private readonly Dictionary<string, Func<Mediator>> builders = new();

    /// <summary>Sets the builder of the root mediator of that name, replacing an earlier one.</summary>
    public void Provide(string mediatorName, Func<Mediator> builder) => builders[mediatorName] = builder;

    /// <summary>Builds the root mediator of that name and registers it on the hub, when a screen has provided one.</summary>
    public void Register(Facade hub, string mediatorName)
    {
        if (!builders.TryGetValue(mediatorName, out var build))
        {
            return;
        }
        var mediator = build();
        if (mediator.Name != mediatorName)
        {
            throw new InvalidOperationException(
                $"The builder of the root mediator \"{mediatorName}\" made a mediator named \"{mediator.Name}\".");
        }
        hub.RegisterMediator(mediator);
    }
}
