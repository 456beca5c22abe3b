namespace PencilBox.Hub;

/// <summary>A named holder of one data object, looked up on the hub by its name.</summary>
public class Proxy(string name, object? data = null) : Notifier
{
    public string Name { get; } = name;

    public object? Data { get; set; } = data;

    /// <summary>Runs once the proxy is stored on the hub.</summary>
    public virtual void OnRegister()
    {
    }

    /// <summary>Runs once the proxy has been taken off the hub.</summary>
    public virtual void OnRemove()
    {
    }
}
