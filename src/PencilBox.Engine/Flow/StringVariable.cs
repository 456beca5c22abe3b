namespace PencilBox.Engine.Flow;

/// <summary>A named text value of a flowchart that commands can read and write.</summary>
public sealed class StringVariable(string name, string value = "")
{
    public string Name { get; } = name;

    public string Value { get; set; } = value;
}
