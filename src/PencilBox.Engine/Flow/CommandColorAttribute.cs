namespace PencilBox.Engine.Flow;

/// <summary>The colour a command is shown in when flowcharts are listed or edited (0..255 per channel).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class CommandColorAttribute(byte red, byte green, byte blue, byte alpha = 255) : Attribute
{
    public CommandColor Color { get; } = new(red, green, blue, alpha);
}
