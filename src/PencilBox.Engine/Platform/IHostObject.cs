namespace PencilBox.Engine.Platform;

/// <summary>An object of the host program whose methods are called by name.</summary>
public interface IHostObject
{
    /// <summary>Calls <paramref name="method"/> with string arguments; the host's result is not used.</summary>
    void Call(string method, params string[] arguments);
}
