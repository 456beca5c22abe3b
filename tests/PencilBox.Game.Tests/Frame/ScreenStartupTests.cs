/*
 * Runs the same start-up and clear checks over the level, menu and subject screens, each described
 * by a Screen record, and adds some cases for single screens. A test provides a root builder and,
 * where needed, registers levels, then sends the start-up and clear notifications and inspects the
 * hub. The hub comes from MyFacade, so creating one inside a log capture puts the registration
 * line first.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Frame;

public sealed class ScreenStartupTests
{
    /// <summary>A screen's start-up and clear commands, its root mediator, the commands it owns and its start-up log line.</summary>
    public sealed record Screen(string Startup, string Clear, string Root, string[] Commands, string StartupLine)
    {
        /// <summary>
        /// Makes the test runner show the start-up command as the case's name instead of every
        /// member of the record.
        /// </summary>
        public override string ToString() => Startup;
    }

    /// <summary>
    /// The trailing space in each start-up line is part of the logged text and is compared exactly.
    /// The menu owns no commands, so the checks that loop over its commands have nothing to look
    /// at.
    /// </summary>
    public static readonly TheoryData<Screen> Screens =
    [
        new(StartupLevelCommand.NAME, ClearLevelCommand.NAME, RootMediatorNames.LevelMediator,
            [UnlockLevelCommand.NAME], "StartupLevelCommand is executed "),
        new(StartupMenuCommand.NAME, ClearMenuCommand.NAME, RootMediatorNames.MenuMediator,
            [], "StartupMenuCommand is executed "),
        new(StartupSubjectCommand.NAME, ClearSubjectCommand.NAME, RootMediatorNames.SubjectsMediator,
            [ChangeSubjectCommand.NAME, UnlockSubjectCommand.NAME], "StartupSubjectCommand is executed "),
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void StartupRegistersTheScreensRootAndClearRemovesIt(Screen screen)
    {
        using var capture = Log.Capture();
        using var hub = new TestHub();
        var mediator = new RecordingMediator(screen.Root, []);
        hub.Hub.RootMediators.Provide(screen.Root, () => mediator);
        // Three levels with the first unlocked: the menu's start-up picks a current level, so the
        // level data must be registered before it runs.
        hub.RegisterLevels(3, 1);

        hub.Hub.SendNotification(screen.Startup);
        var registered = hub.Hub.RetrieveMediator(screen.Root);
        // ToArray does the lookups now. Left lazy, the query would run after the clear below and
        // find the commands gone.
        var commandsRegistered = screen.Commands.Select(hub.Hub.HasCommand).ToArray();
        hub.Hub.SendNotification(screen.Clear);

        Assert.Same(mediator, registered);
        Assert.All(commandsRegistered, Assert.True);
        Assert.False(hub.Hub.HasMediator(screen.Root));
        Assert.All(screen.Commands, name => Assert.False(hub.Hub.HasCommand(name), name));
        Assert.Equal((1, 1), (mediator.Registrations, mediator.Removals));
        // Skip(1) drops the hub's registration line. The clear command logs its own notification
        // name, so screen.Clear serves as the expected text as well.
        Assert.Equal([screen.StartupLine, screen.Clear], capture.Lines.Skip(1));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void SecondStartupWithoutClearKeepsTheFirstRoot(Screen screen)
    {
        using var hub = new TestHub();
        var built = new List<RecordingMediator>();
        hub.Hub.RootMediators.Provide(screen.Root, () =>
        {
            built.Add(new RecordingMediator(screen.Root, []));
            return built[^1];
        });
        hub.RegisterLevels(3, 1);

        hub.Hub.SendNotification(screen.Startup);
        hub.Hub.SendNotification(screen.Startup);

        Assert.Same(built[0], hub.Hub.RetrieveMediator(screen.Root));
        // The builder ran twice, but the second root found its name in use and was never
        // registered.
        Assert.Equal([1, 0], built.Select(m => m.Registrations));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void ClearWithNothingRegisteredOnlyLogs(Screen screen)
    {
        using var capture = Log.Capture();
        using var hub = new TestHub();

        hub.Hub.SendNotification(screen.Clear);

        // Clearing a screen that was never started must neither throw nor log anything beyond its
        // usual line.
        Assert.Equal(["facade 注册", screen.Clear], capture.Lines);
        Assert.False(hub.Hub.HasMediator(screen.Root));
    }

    [Fact]
    public void MenuMakesTheNewestLevelCurrent()
    {
        using var hub = new TestHub();
        var levels = hub.RegisterLevels(5, 3);
        // Moves the current level away from the newest unlocked one, "3" of five, so that the
        // start-up has something to change.
        levels.SetCurrentLevel("1");

        hub.Hub.SendNotification(StartupMenuCommand.NAME);

        Assert.Equal("3", levels.GetCurrentLevel());
    }

    [Fact]
    public void StartupWithoutAScreenRegistersNoRoot()
    {
        using var hub = new TestHub();
        hub.RegisterLevels(1, 1);

        // No root builder was provided for the menu, so start-up must finish without throwing and
        // leave the name free.
        hub.Hub.SendNotification(StartupMenuCommand.NAME);

        Assert.False(hub.Hub.HasMediator(RootMediatorNames.MenuMediator));
    }

    [Fact]
    public void RootBuilderMakingAnotherNameIsReported()
    {
        using var hub = new TestHub();
        // The builder is provided under one name but makes a mediator with another; the error has
        // to quote both so that the mismatch can be found.
        hub.Hub.RootMediators.Provide(RootMediatorNames.LevelMediator, () => new RecordingMediator("Other", []));

        var error = Assert.Throws<InvalidOperationException>(() => hub.Hub.SendNotification(StartupLevelCommand.NAME));

        Assert.Contains("\"LevelMediator\"", error.Message);
        Assert.Contains("\"Other\"", error.Message);
    }
}
