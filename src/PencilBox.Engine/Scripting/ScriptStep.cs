namespace PencilBox.Engine.Scripting;

/// <summary>
/// Runs one prepared script command. It may run frames; it reports a failed expectation with a
/// <see cref="ScriptFailure"/>.
/// </summary>
public delegate void ScriptStep(ScriptSession session);
