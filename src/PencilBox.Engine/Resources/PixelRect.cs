namespace PencilBox.Engine.Resources;

/// <summary>A rectangle of pixels in a picture file, origin at the picture's top-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
