namespace PencilBox.Engine.Flow;

/// <summary>How a command is listed for whoever edits flowcharts: its category, display name and help text.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CommandInfoAttribute(string category, string name, string helpText) : Attribute
{
    public string Category { get; } = category;

    public string Name { get; } = name;

    public string HelpText { get; } = helpText;
}
