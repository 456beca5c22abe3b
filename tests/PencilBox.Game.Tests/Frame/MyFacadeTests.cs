/*
 * Checks what a hub holds as soon as it is created: the global commands, before any screen has
 * started, and a single registration log line even when the same key is requested again.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Frame;

public sealed class MyFacadeTests
{
    /// <summary>
    /// Commands a screen adds at its own start-up, such as the move command, do not belong in this
    /// list.
    /// </summary>
    public static readonly TheoryData<string> GlobalCommands =
    [
        LoadGameCommand.NAME,
        SaveGameCommand.NAME,
        StartupGameCommand.NAME,
        StartupMenuCommand.NAME,
        StartupSubjectCommand.NAME,
        StartupLevelCommand.NAME,
        ClearGameCommand.NAME,
        ClearMenuCommand.NAME,
        ClearSubjectCommand.NAME,
        ClearLevelCommand.NAME,
        PlusGameResCommand.NAME,
    ];

    [Theory]
    [MemberData(nameof(GlobalCommands))]
    public void NewHubHasTheGlobalCommands(string command)
    {
        using var hub = new TestHub();

        Assert.True(hub.Hub.HasCommand(command));
    }

    [Fact]
    public void NewHubLogsItsRegistrationOnce()
    {
        // The capture has to open before the hub is built, because the line is written while the
        // hub is being created.
        using var capture = Log.Capture();
        using var hub = new TestHub();

        MyFacade.GetInstance(hub.Hub.Key);

        Assert.Equal(["facade 注册"], capture.Lines);
    }
}
