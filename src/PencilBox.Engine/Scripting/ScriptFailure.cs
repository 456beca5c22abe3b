namespace PencilBox.Engine.Scripting;

/// <summary>A script command whose expectation does not hold, or that cannot do what it says (no such object).</summary>
public sealed class ScriptFailure(string message) : Exception(message);
