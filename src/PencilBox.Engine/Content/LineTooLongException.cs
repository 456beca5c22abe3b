namespace PencilBox.Engine.Content;

/// <summary>A line of input longer than its reader allows; names the line.</summary>
public sealed class LineTooLongException(int line, int maxLength)
    : IOException($"line {line} is longer than {maxLength} characters")
{
    public int Line { get; } = line;

    public int MaxLength { get; } = maxLength;
}
