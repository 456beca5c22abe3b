namespace PencilBox.Engine.Platform;

/// <summary>A class of the host program.</summary>
public interface IHostClass
{
    /// <summary>The object held by the static field of that name, or null when it is empty or missing.</summary>
    IHostObject? GetStatic(string field);
}
