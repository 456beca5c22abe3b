namespace PencilBox.Engine.Scripting;

/// <summary>
/// A verb of session scripts. <see cref="Prepare"/> checks the arguments when the script is read (throwing an
/// <see cref="ArgumentException"/> that says what is wrong) and returns the step that runs them.
/// </summary>
/// <param name="Usage">The verb with its arguments, as the usage text shows it: "click NAME".</param>
public sealed record ScriptCommand(string Name, string Usage, int ArgumentCount, Func<IReadOnlyList<string>, ScriptStep> Prepare);
