namespace PencilBox.Engine.Flow;

/// <summary>A command's display colour, 0..255 per channel.</summary>
public readonly record struct CommandColor(byte Red, byte Green, byte Blue, byte Alpha)
{
    public static CommandColor Default { get; } = new(255, 255, 255, 255);
}
