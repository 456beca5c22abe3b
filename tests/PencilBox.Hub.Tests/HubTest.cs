using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

/// <summary>Gives each test a hub of its own key and a journal of what happened, in order.</summary>
public abstract class HubTest : IDisposable
{
    private protected HubTest()
    {
        Hub = Facade.GetInstance($"test.{GetType().Name}.{Guid.NewGuid():N}");
    }

    private protected Facade Hub { get; }

    private protected List<string> Journal { get; } = new();

    /// <summary>A mediator that writes "name:notification" to the journal for each of its interests.</summary>
    private protected TestMediator Recorder(string name, params string[] interests) =>
        new(name, interests, (m, n) => Journal.Add($"{m.Name}:{n.Name}"));

    public void Dispose() => Facade.RemoveInstance(Hub.Key);
}
