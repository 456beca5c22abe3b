using PencilBox.Engine.Motion;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// Plays a list of moves on the board as the player would: each goes out as "MoveChessCommand", the next one
/// <see cref="Pause"/> seconds after the previous pencil's slide ended, the first at once. The tip replays its
/// solution with it; a hint can replay one move or a line.
/// <para>
/// The moves were found for the layout the replay started on. When that layout changed under it (a step it did
/// not make) or the game refuses one of its moves, it asks its re-planner for a new list from the current layout
/// and goes on with that; without a re-planner, or when the new list is empty, it ends. It ends too when the
/// list is used up or the level is won, and when cancelled (the screen is left). It never waits for a slide
/// that will not come.
/// </para>
/// </summary>
public sealed class MoveReplay
{
    private readonly ChessesMediator board;
    private readonly List<Node> remaining = new();
    private Func<IReadOnlyList<Node>>? replan;
    private DelayedCall? pause;
    private string? sliding;
    private int stepsAfterLastMove;

    public MoveReplay(ChessesMediator board) => this.board = board;

    /// <summary>Raised when a replay starts: the screen locks what would change the level under it.</summary>
    public event Action? onStarted;

    /// <summary>Raised once when a replay ends; true when it played every move, false when it stopped early.</summary>
    public event Action<bool>? onEnded;

    public bool IsRunning { get; private set; }

    /// <summary>The moves still to play, the one being played first.</summary>
    public IReadOnlyList<Node> Remaining => remaining;

    /// <summary>Seconds between the end of one slide and the next move.</summary>
    public float Pause { get; set; } = ChessesMediator.AutoMoveDelaySeconds;

    /// <summary>
    /// Starts playing <paramref name="moves"/> (a running replay is cancelled first); nothing happens for an
    /// empty list. <paramref name="replan"/>, when given, finds the moves from the current layout.
    /// </summary>
    public void Start(IEnumerable<Node> moves, Func<IReadOnlyList<Node>>? replan = null)
    {
        Cancel();
        remaining.AddRange(moves);
        if (remaining.Count == 0)
        {
            return;
        }

        this.replan = replan;
        IsRunning = true;
        stepsAfterLastMove = board.Steps;
        onStarted?.Invoke();
        PlayNext();
    }

    /// <summary>Stops the replay where it is; a slide under way still finishes. Nothing when none runs.</summary>
    public void Cancel()
    {
        if (IsRunning)
        {
            End(false);
        }
    }

    /// <summary>The board reports that a pencil's slide ended.</summary>
    internal void OnSlideEnded(ChessComponent chess)
    {
        if (!IsRunning || chess.uniqueID != sliding)
        {
            return;
        }

        sliding = null;
        remaining.RemoveAt(0);
        if (remaining.Count == 0 || board.isVictory)
        {
            End(remaining.Count == 0);
            return;
        }

        pause = board.Container.Delay(Pause, PlayNext);
    }

    private void PlayNext()
    {
        pause = null;
        if (board.Steps != stepsAfterLastMove && !Replan())
        {
            return;
        }

        if (!TryPlay(remaining[0]) && !(Replan() && TryPlay(remaining[0])))
        {
            // A fresh plan whose first move is refused cannot be trusted any further.
            Cancel();
        }
    }

    private bool TryPlay(Node move)
    {
        var before = board.Steps;
        board.DoAutoGame(remaining);
        if (!IsRunning || board.Steps == before)
        {
            return false;
        }

        sliding = MapHelper.ConvertToUID(move.uid);
        stepsAfterLastMove = board.Steps;
        return true;
    }

    private bool Replan()
    {
        var fresh = replan?.Invoke() ?? [];
        if (fresh.Count == 0)
        {
            End(false);
            return false;
        }

        remaining.Clear();
        remaining.AddRange(fresh);
        stepsAfterLastMove = board.Steps;
        return true;
    }

    private void End(bool completed)
    {
        IsRunning = false;
        pause?.Cancel();
        pause = null;
        sliding = null;
        remaining.Clear();
        replan = null;
        onEnded?.Invoke(completed);
    }
}
