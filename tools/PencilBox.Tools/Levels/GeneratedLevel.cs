namespace PencilBox.Tools.Levels;

/// <summary>A layout made by the generator and its exact shortest-solution length.</summary>
internal sealed record GeneratedLevel(Layout Layout, int Moves);
