namespace PencilBox.Engine.Platform;

/// <summary>One call into the host: a method name and its arguments. Prints as "Method(a, b)".</summary>
public sealed record HostCall(string Method, IReadOnlyList<string> Arguments)
{
    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}
