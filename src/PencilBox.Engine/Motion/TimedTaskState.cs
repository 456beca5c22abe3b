/*
 * A task starts as Running and changes state once, to Completed or Cancelled.
 */
namespace PencilBox.Engine.Motion;

public enum TimedTaskState
{
    Running,
    Completed,
    Cancelled,
}
