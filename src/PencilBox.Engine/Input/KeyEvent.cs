namespace PencilBox.Engine.Input;

/// <summary>A key press as key handlers see it.</summary>
public sealed class KeyEvent(Key key, KeyModifiers modifiers)
{
    public Key Key { get; } = key;

    /// <summary>The modifier keys held when the key went down.</summary>
    public KeyModifiers Modifiers { get; } = modifiers;

    /// <summary>This key with exactly these modifiers: Ctrl+Z is not Ctrl+Shift+Z, and Z alone is neither.</summary>
    public bool Is(Key key, KeyModifiers modifiers = KeyModifiers.None) => Key == key && Modifiers == modifiers;
}
