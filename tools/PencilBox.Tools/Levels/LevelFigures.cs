namespace PencilBox.Tools.Levels;

/// <summary>What the check measured of one level: its chapter (or day), shortest solution, how easily its best line is lost, its layout, and whether it is the tutorial.</summary>
internal sealed record LevelFigures(string Id, int Group, int Moves, double LosingShare, Layout Layout, bool Tutorial);
