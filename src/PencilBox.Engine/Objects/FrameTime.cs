namespace PencilBox.Engine.Objects;

/// <summary>The time of one frame, handed down by the host: the only clock timed code reads.</summary>
/// <param name="DeltaSeconds">Seconds since the previous frame.</param>
/// <param name="TotalSeconds">Seconds since the host started.</param>
/// <param name="FrameNumber">Frames since the host started, the first being 1.</param>
public readonly record struct FrameTime(float DeltaSeconds, double TotalSeconds, long FrameNumber);
