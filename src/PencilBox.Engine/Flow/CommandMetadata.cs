namespace PencilBox.Engine.Flow;

/// <summary>What a flowchart editor or listing shows for a kind of command.</summary>
public sealed record CommandMetadata(string Category, string Name, string HelpText, CommandColor Color)
{
    /// <summary>Read from the command type's attributes; a type without them is listed by its class name.</summary>
    public static CommandMetadata Of(Type commandType)
    {
        ArgumentNullException.ThrowIfNull(commandType);
        if (!typeof(Command).IsAssignableFrom(commandType))
        {
            throw new ArgumentException($"{commandType.Name} is not a flowchart command", nameof(commandType));
        }

        var info = (CommandInfoAttribute?)Attribute.GetCustomAttribute(commandType, typeof(CommandInfoAttribute), inherit: false);
        var color = (CommandColorAttribute?)Attribute.GetCustomAttribute(commandType, typeof(CommandColorAttribute), inherit: true);
        return new CommandMetadata(
            info?.Category ?? "",
            info?.Name ?? commandType.Name,
            info?.HelpText ?? "",
            color?.Color ?? CommandColor.Default);
    }
}
