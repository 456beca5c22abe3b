namespace PencilBox.Engine.Content;

/// <summary>A resource that cannot be found or may not be loaded; names the resource path.</summary>
public sealed class ResourceException(string resourcePath, string reason)
    : Exception($"resource \"{resourcePath}\": {reason}")
{
    public string ResourcePath { get; } = resourcePath;

    public string Reason { get; } = reason;
}
