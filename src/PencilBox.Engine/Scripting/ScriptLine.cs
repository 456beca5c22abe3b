namespace PencilBox.Engine.Scripting;

/// <summary>One command of a session script, where it stands, and the step that runs it.</summary>
public sealed record ScriptLine(int Number, string Text, string Verb, ScriptStep Step);
