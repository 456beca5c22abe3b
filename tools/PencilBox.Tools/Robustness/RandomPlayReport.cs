namespace PencilBox.Tools.Robustness;

/// <summary>What a random play run did and found.</summary>
public sealed record RandomPlayReport(int Actions, int Moves, int Undos, int Resets, int Tips, int Levels, int Wins, IReadOnlyList<string> Faults, TimeSpan Elapsed);
