/*
 * Selects the test Routine.Step applies before resuming; only EndOfFrame resumes in odd-tick
 * passes.
 */
namespace PencilBox.Engine.Motion;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    Until,
    Task,
}
