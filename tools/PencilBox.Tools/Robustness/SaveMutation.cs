namespace PencilBox.Tools.Robustness;

/// <summary>The ways a save file, or the folder around it, gets damaged in the mutation run.</summary>
public enum SaveMutation
{
    BitFlips,
    Truncation,
    OtherKey,
    RandomBytes,
    RandomBase64,
    MangledJson,
    OtherRecord,

    /// <summary>A kill after the journal of a two-file save was written, before its files were moved.</summary>
    KilledAfterJournal,

    /// <summary>A kill while the files of a two-file save were still being written, before the journal.</summary>
    KilledBeforeJournal,

    /// <summary>A kill while the journal itself was being written.</summary>
    KilledInJournal,

    /// <summary>Every write fails, as on a full disk or a read-only one; a save is made during the run.</summary>
    FullDisk,

    /// <summary>The file exists but reading it is refused.</summary>
    UnreadableFile,
}
