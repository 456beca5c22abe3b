namespace PencilBox.Game.Puzzle;

/// <summary>
/// The level in play: board, pencils, start layout, recorded steps, exit and won state. Moves, undo
/// and reset announce themselves through the events, raised synchronously inside the call.
/// </summary>
public sealed partial class Game
{
    private readonly ChessBoard chessBoard;
    private readonly List<Chess> chesses = [];
    private readonly OrderedDictionary<string, int[]> originalConfig = new(StringComparer.Ordinal);
    private readonly List<StepInfo> stepRecorder = [];
    private bool gameState = true;
    private int[] exitPosition = [0, 0];

    /// <summary>A game on a board of that size; the rules play on the 6 × 6 board only.</summary>
    public Game(int width, int height)
    {
        if (width != Board.Width || height != Board.Height)
        {
            throw new ArgumentException($"a game is played on the {Board.Width} × {Board.Height} board, not on {width} × {height}");
        }

        chessBoard = new ChessBoard(width, height);
    }

    /// <summary>A pencil moved; the second argument is its new <see cref="Chess.Position"/>.</summary>
    public event Action<Chess, int[]>? onChessMoved;

    /// <summary>Every pencil is back at its start; the step count is 0.</summary>
    public event Action? onGameReset;

    /// <summary>The number of recorded steps changed to the argument.</summary>
    public event Action<int>? onStepChanged;

    /// <summary>The key pencil covers the exit.</summary>
    public event Action? onVictory;

    public ChessBoard ChessBoard => chessBoard;

    /// <summary>The pencils in the order of the level's layout.</summary>
    public IReadOnlyList<Chess> Chesses => chesses;

    /// <summary>The recorded steps, oldest first.</summary>
    public IReadOnlyList<StepInfo> StepRecorder => stepRecorder;

    /// <summary>True while the level is being played; false from the first victory on.</summary>
    public bool GameState => gameState;

    /// <summary>Takes the pencils, remembers where each starts and lays them out on the board. Called once per game.</summary>
    public void SetChesses(IEnumerable<Chess> newChesses)
    {
        foreach (var chess in newChesses)
        {
            chesses.Add(chess);
            originalConfig[chess.UniqueID] = chess.Position;
            Update(chess);
        }
    }

    public void SetExitPosition(int col, int row) => exitPosition = [col, row];

    public int[] GetExitPosition() => [exitPosition[0], exitPosition[1]];

    public Chess GetChess(string uid) =>
        chesses.Find(c => c.UniqueID == uid)
        ?? throw new KeyNotFoundException($"no pencil with uniqueID \"{uid}\" in this game");

    public Chess GetChessByID(string id) =>
        chesses.Find(c => c.Id == id)
        ?? throw new KeyNotFoundException($"no pencil of kind \"{id}\" in this game");

    public int GetStepsCount() => stepRecorder.Count;

    /// <summary>Lays out the pencil's cells from its <see cref="Chess.Position"/> and marks them as walls.</summary>
    public void Update(Chess chess)
    {
        var position = chess.Position;
        var first = chessBoard.ConvertToIndex(position[0], position[1]);
        chessBoard.MarkAsWall(first);
        var stride = chess.AreaArrow switch
        {
            1 => -chessBoard.Width,
            2 => 1,
            _ => 0,
        };
        if (stride == 0)
        {
            return;
        }

        for (var k = 1; k < chess.Length; k++)
        {
            var index = first + k * stride;
            var cell = chessBoard.ConvertToPosition(index);
            chess.AddExtraPosition(k, cell[0], cell[1]);
            chessBoard.MarkAsWall(index);
        }
    }

    /// <summary>One player step: the pencil slides as far as it can. False, with nothing changed, when it cannot move that way.</summary>
    public bool MoveChessRecorder(Chess chess, Dir dir)
    {
        if (!chess.IsValidDir(dir))
        {
            return false;
        }

        var pre = chess.Position;
        var end = FindGoalPosition(chess, dir);
        if (end[0] == pre[0] && end[1] == pre[1])
        {
            return false;
        }

        TakeRedo(chess, dir);
        RecordStep(chess, pre);
        MoveToPosition(chess, end);
        return true;
    }

    /// <summary>Undoes the last step, which redo can then play again; raises <see cref="onChessMoved"/> before <see cref="onStepChanged"/>.</summary>
    public void TurnStepBack()
    {
        if (stepRecorder.Count == 0)
        {
            return;
        }

        var last = stepRecorder[^1];
        var chess = GetChess(last.Uid);
        RememberUndone(chess, last.PrePosition);
        MoveToPosition(chess, last.PrePosition);
        stepRecorder.RemoveAt(stepRecorder.Count - 1);
        onStepChanged?.Invoke(stepRecorder.Count);
    }

    /// <summary>Back to the start layout, raising only <see cref="onGameReset"/>; a won level is left as it is.</summary>
    public void ResetChesses()
    {
        if (gameState)
        {
            ReturnToStart();
        }
    }

    /// <summary>
    /// Back to the start layout also after a win, raising only <see cref="onGameReset"/>: the best line is shown from
    /// there. The level stays won.
    /// </summary>
    public void ReturnToStart()
    {
        chessBoard.Reset();
        foreach (var (uid, start) in originalConfig)
        {
            var chess = GetChess(uid);
            chess.Position = start;
            Update(chess);
        }

        stepRecorder.Clear();
        redoSteps.Clear();
        onGameReset?.Invoke();
    }

    /// <summary>Whether the first pencil of kind "1" covers the exit.</summary>
    public bool IsVictory()
    {
        var key = GetChessByID("1");
        return key.IsContainPosition(exitPosition[0], exitPosition[1]);
    }

    /// <summary>Where the pencil's Position ends when it slides as far as it can that way, by the rules' slide among the board's walls.</summary>
    private int[] FindGoalPosition(Chess chess, Dir dir)
    {
        var position = chess.Position;
        var pencil = new Pencil(chess.GetChessType() == 2, chess.Length, position[0], position[1]);
        var end = pencil.At(Rules.SlideEnd(chessBoard.Walls(), pencil, dir));
        return [end.Col, end.Row];
    }

    private void MoveToPosition(Chess chess, int[] endPosition)
    {
        var oldCells = chess.AreaArray.Select(cell => chessBoard.ConvertToIndex(cell[0], cell[1])).ToArray();
        if (!chess.MoveTo(endPosition[0], endPosition[1]))
        {
            return;
        }

        // Listeners see the new Position while the other cells and the board still show the old layout.
        onChessMoved?.Invoke(chess, endPosition);
        foreach (var index in oldCells)
        {
            chessBoard.MarkAsRoad(index);
        }

        Update(chess);
        if (IsVictory())
        {
            gameState = false;
            onVictory?.Invoke();
        }
    }

    private void RecordStep(Chess chess, int[] prePosition)
    {
        stepRecorder.Add(new StepInfo(chess.UniqueID, prePosition));
        onStepChanged?.Invoke(stepRecorder.Count);
    }
}
