namespace PencilBox.Tools.Robustness;

/// <summary>What a mutation run found: loads whose damaged file was set aside, loads of a file still readable, loads of a damaged folder, and faults.</summary>
public sealed record SaveMutationReport(int Runs, int SetAside, int StillReadable, int FolderCases, IReadOnlyList<string> Faults, TimeSpan Elapsed);
