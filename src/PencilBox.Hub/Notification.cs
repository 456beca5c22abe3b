namespace PencilBox.Hub;

/// <summary>A message sent through the hub: a name, an optional body and an optional type.</summary>
public sealed class Notification(string name, object? body = null, string? type = null)
{
    public string Name { get; } = name;

    public object? Body { get; } = body;

    public string? Type { get; } = type;

    public override string ToString() => Type is null ? $"{Name} [{Body}]" : $"{Name} [{Body}] ({Type})";
}
