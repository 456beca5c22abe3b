namespace PencilBox.Tools.Levels;

/// <summary>What one search run found: the hardest layout of the band it reached (or null), its moves and the work spent.</summary>
internal sealed record SearchOutcome(Layout? Layout, int Moves, int Evaluations);
