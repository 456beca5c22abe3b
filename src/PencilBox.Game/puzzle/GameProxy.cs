using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Puzzle;

/// <summary>
/// Holds the <see cref="Game"/> of the level in play and re-sends its five events as notifications, and whether its
/// layout has become a dead end as "DeadEnd" once the screen has let <see cref="DeadEnds"/> look (once per frame)
/// and the search, off the frame, has answered.
/// </summary>
public sealed class GameProxy : Proxy
{
    public const string NAME = "GameProxy";
    public const string CHESSMOVED = "ChessMoved";
    public const string VICTORY = "Victory";
    public const string GAMERESET = "GameReset";
    public const string STEPCHANGED = "StepChanged";
    public const string STARTAUTOGAME = "StartAutoGame";
    public const string DEADEND = "DeadEnd";

    public GameProxy()
        : base(NAME)
    {
    }

    /// <summary>The game held as this proxy's data.</summary>
    public Game Game =>
        Data as Game ?? throw new InvalidOperationException($"\"{NAME}\" holds no game: set one as its data first.");

    /// <summary>The game of the "GameProxy" registered on the hub; an error when the game screen has not started.</summary>
    public static Game GameOf(Facade hub) =>
        (hub.RetrieveProxy<GameProxy>(NAME)
            ?? throw new InvalidOperationException($"\"{NAME}\" is not registered: no level is being played.")).Game;

    /// <summary>
    /// Opens the save batch that everything a win changes joins, or gives none; set by whoever puts the proxy on the
    /// hub (the game screen's start-up command opens the levels' save folder's batch).
    /// </summary>
    public Func<IDisposable?>? VictoryBatch { get; init; }

    /// <summary>Watches the game held as data for dead ends; made by <see cref="BindDelegate"/>.</summary>
    public DeadEndWatcher? DeadEnds { get; private set; }

    /// <summary>A dead-end search still running is dropped with the level.</summary>
    public override void OnRemove() => DeadEnds?.Dispose();

    /// <summary>Subscribes the handlers to the events of the game held as data.</summary>
    public void BindDelegate()
    {
        var game = Game;
        DeadEnds = new DeadEndWatcher(game);
        DeadEnds.onDeadEndChanged += OnDeadEndChanged;
        game.onChessMoved += OnChessMoved;
        game.onVictory += OnVictory;
        game.onGameReset += OnGameReset;
        game.onStepChanged += OnStepChanged;
        game.onAutoGameStarted += OnAutoGameStarted;
    }

    public void OnChessMoved(Chess chess, int[] endPosition) =>
        SendNotification(CHESSMOVED, new ChessMovedInfo(chess.UniqueID, endPosition));

    /// <summary>Everything a win changes (reward, won level, finished tutorial, figures) reaches the disk as one commit.</summary>
    public void OnVictory()
    {
        using (VictoryBatch?.Invoke())
        {
            SendNotification(VICTORY);
        }
    }

    public void OnGameReset() => SendNotification(GAMERESET);

    public void OnStepChanged(int stepNum) => SendNotification(STEPCHANGED, stepNum);

    /// <summary>Sends whether the layout is now a dead end (true) or no longer one (false).</summary>
    public void OnDeadEndChanged(bool isDeadEnd) => SendNotification(DEADEND, isDeadEnd);

    /// <summary>Sends the solution list itself, not a copy.</summary>
    public void OnAutoGameStarted(List<Node> outList) => SendNotification(STARTAUTOGAME, outList);
}
