/*
 * Checks which notifications the move, undo and reset commands send, in which order, and what they
 * log, on a board that two moves can win. The constructor builds the game from the JSON below,
 * then registers its proxy and the three commands on the test hub. Where a test needs an earlier
 * state, it makes those moves first and starts its recorder afterwards, so the recorder holds just
 * what the tested command sent. The log capture runs from construction on, so its lines include
 * the preparation too.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Game.Tests.Frame;
using PencilBox.Hub;

namespace PencilBox.Game.Tests.Puzzle;

using Game = PencilBox.Game.Puzzle.Game;

public sealed class GameplayCommandTests : IDisposable
{
    // The key pencil "1" at (0, 3); pencil "2", vertical and 3 long, covers (3, 5) to (3, 3) across its way.
    private const string Levels = """{ "root": { "Guanka": [ { "id": "1", "pencils": "1,0,3;5,3,5" } ] } }""";
    private const string Chesses = """
        { "root": { "Pencil": [
            { "id": "1", "length": 2, "type": 1, "prefab": "Key" },
            { "id": "5", "length": 3, "type": 3, "prefab": "Long" } ] } }
        """;

    private static readonly string[] GameNotifications =
        [GameProxy.STEPCHANGED, GameProxy.CHESSMOVED, GameProxy.VICTORY, GameProxy.GAMERESET];

    private readonly TestHub hub = new();
    private readonly Game game;
    private readonly LogCapture log = Log.Capture();

    public GameplayCommandTests()
    {
        game = new LevelBuilder(Catalogues.ParseLevels(Levels), Catalogues.ParseChesses(Chesses)).CreateGame("1");
        var proxy = new GameProxy { Data = game };
        proxy.BindDelegate();
        hub.Hub.RegisterProxy(proxy);
        hub.Hub.RegisterCommand(MoveChessCommand.NAME, () => new MoveChessCommand());
        hub.Hub.RegisterCommand(ResetChessesCommand.NAME, () => new ResetChessesCommand());
        hub.Hub.RegisterCommand(TurnStepBackCommand.NAME, () => new TurnStepBackCommand());
    }

    public void Dispose()
    {
        log.Dispose();
        hub.Dispose();
    }

    /// <summary>
    /// The codes are 1 for up, 2 for right, 3 for down and 4 for left. A pencil slides as far as it
    /// can, so one call is one step however many cells it covers.
    /// </summary>
    private void Move(string uid, int code) => hub.Hub.SendNotification(MoveChessCommand.NAME, new MoveRequest(uid, code));

    /// <summary>Clears the way and wins: "2" down, then the key right onto the exit.</summary>
    private void Win()
    {
        // "2" slides from rows 5 to 3 down to rows 2 to 0, which frees row 3. The key then reaches
        // (4, 3), with its right cell on the exit at (5, 3). Moved first, the key would stop at
        // (1, 3).
        Move("2", 3);
        Move("1", 2);
    }

    /// <summary>
    /// The null arm has to stand before the var arm, because var matches null as well.
    /// </summary>
    private static string Describe(Notification notification) => notification.Body switch
    {
        ChessMovedInfo moved => $"{notification.Name} {moved.UID} ({moved.Position[0]}, {moved.Position[1]})",
        null => notification.Name,
        var body => $"{notification.Name} {body}",
    };

    private IEnumerable<string> Sent(RecordingMediator recorder) => recorder.Received.Select(Describe);

    [Fact]
    public void StepThatDoesNotWinSendsStepChangedThenChessMoved()
    {
        var recorder = hub.Record(GameNotifications);

        Move("2", 3);

        Assert.Equal(["StepChanged 1", "ChessMoved 2 (3, 2)"], Sent(recorder));
        Assert.Equal(["MoveChessCommand is executed : uid = 2 /Dir =3"], log.Lines);
    }

    [Fact]
    public void WinningStepSendsStepChangedChessMovedThenVictory()
    {
        Move("2", 3);
        var recorder = hub.Record(GameNotifications);

        Move("1", 2);

        Assert.Equal(["StepChanged 2", "ChessMoved 1 (4, 3)", "Victory"], Sent(recorder));
        Assert.False(game.GameState);
    }

    [Fact]
    public void UndoSendsChessMovedThenStepChanged()
    {
        Win();
        var recorder = hub.Record(GameNotifications);

        hub.Hub.SendNotification(TurnStepBackCommand.NAME);

        Assert.Equal(["ChessMoved 1 (0, 3)", "StepChanged 1"], Sent(recorder));
        // The two moves in Win have logged lines of their own, so the undo's line is the last one
        // and not the only one.
        Assert.Equal("TurnStepBackCommand", log.Lines.Last());
    }

    [Fact]
    public void UndoThatPutsTheKeyBackOnTheExitSendsVictoryBeforeStepChanged()
    {
        Win();
        // The key slides back to (0, 3) as step 3. Undoing that step puts it on the exit again, so
        // Victory is sent a second time and the count returns to 2.
        Move("1", 4);
        var recorder = hub.Record(GameNotifications);

        hub.Hub.SendNotification(TurnStepBackCommand.NAME);

        Assert.Equal(["ChessMoved 1 (4, 3)", "Victory", "StepChanged 2"], Sent(recorder));
    }

    [Fact]
    public void UndoWithoutStepsOnlyLogs()
    {
        var recorder = hub.Record(GameNotifications);

        hub.Hub.SendNotification(TurnStepBackCommand.NAME);

        Assert.Empty(recorder.Received);
        Assert.Equal(["TurnStepBackCommand"], log.Lines);
    }

    [Fact]
    public void ResetSendsOnlyGameResetAndRestoresTheStart()
    {
        Move("2", 3);
        Move("2", 1);
        // "2" is back at the top and shuts column 3, so the key stops at (1, 3). The reset thus
        // has three steps to clear, yet no ChessMoved or StepChanged may be sent for them.
        Move("1", 2);
        var recorder = hub.Record(GameNotifications);
        // The handler runs during the reset and shows that the step count is already 0 when
        // listeners hear of it.
        game.onGameReset += () => Assert.Equal(0, game.GetStepsCount());

        hub.Hub.SendNotification(ResetChessesCommand.NAME);

        Assert.Equal(["GameReset"], Sent(recorder));
        Assert.Equal([[0, 3], [3, 5]], game.Chesses.Select(c => c.Position));
    }

    [Fact]
    public void ResetAfterVictorySendsNothing()
    {
        Win();
        var recorder = hub.Record(GameNotifications);

        hub.Hub.SendNotification(ResetChessesCommand.NAME);

        Assert.Empty(recorder.Received);
        // The two winning steps are still counted, which shows that the reset was refused and not
        // just silent.
        Assert.Equal(2, game.GetStepsCount());
    }

    /// <summary>
    /// Codes 0 and 5 lie just outside the valid range of 1 to 4. A refused move must not count as a
    /// step either.
    /// </summary>
    [Theory]
    [InlineData("1", 1)] // a horizontal pencil cannot go up
    [InlineData("1", 4)] // blocked by the border
    [InlineData("1", 0)]
    [InlineData("1", 5)]
    [InlineData("2", 1)] // already at the top
    public void RefusedOrUnknownMoveOnlyLogs(string uid, int code)
    {
        var recorder = hub.Record(GameNotifications);

        Move(uid, code);

        Assert.Empty(recorder.Received);
        Assert.Equal([$"MoveChessCommand is executed : uid = {uid} /Dir ={code}"], log.Lines);
        Assert.Equal(0, game.GetStepsCount());
    }

    [Fact]
    public void SolutionFoundForAutomaticPlayIsSentAsItIs()
    {
        var recorder = hub.Record(GameProxy.STARTAUTOGAME);

        Assert.True(game.StartAutoGame());

        // The two nodes are "2" down and the key right. The notification's body is the list of
        // nodes itself.
        var solution = Assert.IsType<List<Node>>(Assert.Single(recorder.Received).Body);
        Assert.Equal(2, solution.Count);
    }

    [Fact]
    public void MoveOfAnUnknownPencilFailsAfterItsLogLine()
    {
        // The exception passes through SendNotification to the sender, and the log line is written
        // before the pencil is looked up.
        Assert.Throws<KeyNotFoundException>(() => Move("9", 2));

        Assert.Equal(["MoveChessCommand is executed : uid = 9 /Dir =2"], log.Lines);
    }

    [Fact]
    public void MoveWithoutARequestIsReported()
    {
        // The body is a plain string, and the error must name the type that the command expects.
        var error = Assert.Throws<ArgumentException>(() => hub.Hub.SendNotification(MoveChessCommand.NAME, "1"));

        Assert.Contains("MoveRequest", error.Message);
    }

    [Fact]
    public void CommandWithoutAGameIsReported()
    {
        hub.Hub.RemoveProxy(GameProxy.NAME);

        var error = Assert.Throws<InvalidOperationException>(() => hub.Hub.SendNotification(ResetChessesCommand.NAME));

        Assert.Contains("\"GameProxy\"", error.Message);
    }
}
