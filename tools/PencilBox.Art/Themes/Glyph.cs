namespace PencilBox.Art.Themes;

/// <summary>The mark stamped on a pencil so that its kind reads without telling colours apart.</summary>
public enum Glyph
{
    Circle,
    Triangle,
    Square,
    Diamond,
    Plus,
    Star,
    Heart,
    Moon,
    Key,
}
