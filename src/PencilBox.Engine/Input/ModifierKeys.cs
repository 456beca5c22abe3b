namespace PencilBox.Engine.Input;

/// <summary>Which modifiers a set of held keys makes, either side counting alike.</summary>
public static class ModifierKeys
{
    public static KeyModifiers Held(Func<Key, bool> isDown) =>
        (isDown(Key.LeftControl) || isDown(Key.RightControl) ? KeyModifiers.Control : KeyModifiers.None)
        | (isDown(Key.LeftShift) || isDown(Key.RightShift) ? KeyModifiers.Shift : KeyModifiers.None)
        | (isDown(Key.LeftAlt) || isDown(Key.RightAlt) ? KeyModifiers.Alt : KeyModifiers.None);
}
