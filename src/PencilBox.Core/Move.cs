namespace PencilBox.Core;

/// <summary>One move: the pencil (its place in the layout) slides as far as it can in <see cref="Dir"/>.</summary>
public readonly record struct Move(int Pencil, Dir Dir);
