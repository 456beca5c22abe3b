namespace PencilBox.Engine.Input;

/// <summary>The modifier keys held, either side counting alike.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Control = 1,
    Shift = 2,
    Alt = 4,
}
