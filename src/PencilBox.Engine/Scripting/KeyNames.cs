using PencilBox.Engine.Input;

namespace PencilBox.Engine.Scripting;

/// <summary>Keys as scripts write them: a key's name in any case ("Escape", "f11", "z", "7"), joined by "+" with modifiers ("Ctrl+Z").</summary>
public static class KeyNames
{
    private static readonly Dictionary<string, Key> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Ctrl"] = Key.LeftControl,
        ["Control"] = Key.LeftControl,
        ["Shift"] = Key.LeftShift,
        ["Alt"] = Key.LeftAlt,
        ["Esc"] = Key.Escape,
        ["Return"] = Key.Enter,
    };

    /// <summary>The keys of a chord, modifiers first as written; an <see cref="ArgumentException"/> naming a key it does not know.</summary>
    public static IReadOnlyList<Key> ParseChord(string chord) => chord.Split('+').Select(Parse).ToArray();

    public static Key Parse(string name)
    {
        if (Aliases.TryGetValue(name, out var alias))
        {
            return alias;
        }

        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            return Key.D0 + (name[0] - '0');
        }

        if (!int.TryParse(name, out _) && Enum.TryParse<Key>(name, ignoreCase: true, out var key))
        {
            return key;
        }

        throw new ArgumentException($"unknown key \"{name}\" (keys are named like Enter, Escape, Left, F11, A, 7, Ctrl+Z)");
    }
}
