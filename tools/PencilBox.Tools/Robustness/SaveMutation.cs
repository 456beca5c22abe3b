namespace PencilBox.Tools.Robustness;

/// <summary>The ways a save file gets damaged in the mutation run.</summary>
public enum SaveMutation
{
    BitFlips,
    Truncation,
    OtherKey,
    RandomBytes,
    RandomBase64,
    MangledJson,
    OtherRecord,
}
