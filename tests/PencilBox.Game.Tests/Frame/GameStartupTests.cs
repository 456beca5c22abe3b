/*
 * Checks what starting and clearing a game screen leaves registered in the hub. The tests send the
 * startup and clear notifications and then look at the commands, the game proxy and the root
 * mediator. Each test has a hub of its own, whose root mediator comes from a factory that also
 * keeps it in a list, so registrations and removals can be counted later. Log lines serve as the
 * count of commands that ran.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Frame;

public sealed class GameStartupTests : IDisposable
{
    /// <summary>
    /// The commands that come and go with the game screen. StartupGameCommand is left out because
    /// it must outlive a clear, or no second game could start.
    /// </summary>
    private static readonly string[] ScreenCommands =
    [
        MoveChessCommand.NAME,
        ResetChessesCommand.NAME,
        TurnStepBackCommand.NAME,
        RedoCommand.NAME,
        CalculateRewardCommand.NAME,
        FinishTutorialCommand.NAME,
        StartAutoGameCommand.NAME,
        BuyHintCommand.NAME,
        ShowBestLineCommand.NAME,
    ];

    private readonly TestHub hub = new();
    /// <summary>
    /// Holds each mediator the factory made, in order, even one the hub did not take.
    /// </summary>
    private readonly List<RecordingMediator> roots = new();

    public GameStartupTests()
    {
        hub.Hub.RootMediators.Provide(RootMediatorNames.GameMediator, () =>
        {
            roots.Add(new RecordingMediator(RootMediatorNames.GameMediator, [GameProxy.VICTORY]));
            return roots[^1];
        });
    }

    public void Dispose() => hub.Dispose();

    private void Start(string level) => hub.Hub.SendNotification(StartupGameCommand.NAME, level);

    /// <summary>A move that the command logs and then ignores: it counts how many move commands run.</summary>
    private void SendIgnoredMove() => hub.Hub.SendNotification(MoveChessCommand.NAME, new MoveRequest("1", 0));

    [Fact]
    public void StartupRegistersTheCommandsTheGameAndTheRoot()
    {
        // Opened before the start, so the startup's own log line is captured.
        using var capture = Log.Capture();

        Start("1");

        Assert.Equal(["StartupGameCommand is executed : level = 1"], capture.Lines);
        Assert.All(ScreenCommands, name => Assert.True(hub.Hub.HasCommand(name), name));
        var game = hub.Hub.RetrieveProxy<GameProxy>(GameProxy.NAME)!.Game;
        Assert.Equal(0, game.GetStepsCount());
        Assert.Equal([5, 3], game.GetExitPosition());
        Assert.Equal("1", game.GetChess("1").Id);
        Assert.Same(roots.Single(), hub.Hub.RetrieveMediator(RootMediatorNames.GameMediator));
    }

    [Fact]
    public void StartedGameSendsItsEventsThroughTheHub()
    {
        Start("1");
        var recorder = hub.Record(GameProxy.GAMERESET);

        hub.Hub.SendNotification(ResetChessesCommand.NAME);

        Assert.Equal([GameProxy.GAMERESET], recorder.Names);
    }

    [Fact]
    public void SecondStartupWithoutClearRunsOneCommandPerMoveAndKeepsTheFirstRoot()
    {
        Start("1");
        Start("1");
        // Opened after both starts, so their lines are not counted. The ignored move logs one line
        // per command that runs; a command registered twice would give two.
        using var capture = Log.Capture();

        SendIgnoredMove();

        Assert.Single(capture.Lines);
        // The second start did ask the factory for a mediator, but that one was never registered:
        // 1 for the first, 0 for the second.
        Assert.Equal([1, 0], roots.Select(r => r.Registrations));
        Assert.Same(roots[0], hub.Hub.RetrieveMediator(RootMediatorNames.GameMediator));
    }

    [Fact]
    public void ClearRemovesTheCommandsTheGameAndTheRoot()
    {
        Start("1");
        using var capture = Log.Capture();

        hub.Hub.SendNotification(ClearGameCommand.NAME);
        // With the move command gone this must log nothing, which leaves the clear's line as the
        // only one.
        SendIgnoredMove();

        Assert.Equal(["ClearGameCommand"], capture.Lines);
        Assert.All(ScreenCommands, name => Assert.False(hub.Hub.HasCommand(name), name));
        Assert.False(hub.Hub.HasProxy(GameProxy.NAME));
        Assert.False(hub.Hub.HasMediator(RootMediatorNames.GameMediator));
        Assert.Equal(1, roots.Single().Removals);
    }

    [Fact]
    public void ClearWithoutAGameScreenOnlyLogs()
    {
        using var capture = Log.Capture();

        hub.Hub.SendNotification(ClearGameCommand.NAME);

        Assert.Equal(["ClearGameCommand"], capture.Lines);
        Assert.True(hub.Hub.HasCommand(StartupGameCommand.NAME));
    }

    [Fact]
    public void GameScreenStartsAgainAfterClear()
    {
        Start("1");
        hub.Hub.SendNotification(ClearGameCommand.NAME);

        Start("2");

        // Unlike two starts in a row, a clear in between lets the second root in, so each is
        // registered once.
        Assert.Equal([1, 1], roots.Select(r => r.Registrations));
        Assert.Same(roots[1], hub.Hub.RetrieveMediator(RootMediatorNames.GameMediator));
    }

    [Fact]
    public void StartupWithoutALevelIdIsReported()
    {
        // The level is sent as the number 1 and not as the string "1". The refusal must come
        // before the game proxy is registered, so that no half-started game stays behind.
        var error = Assert.Throws<ArgumentException>(() => hub.Hub.SendNotification(StartupGameCommand.NAME, 1));

        Assert.Contains("level id", error.Message);
        Assert.False(hub.Hub.HasProxy(GameProxy.NAME));
    }
}
