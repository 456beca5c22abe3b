/*
 * Checks how the player class and current activity are found on a platform host, and how a
 * recording host keeps the calls made on that activity. The recording host stands in for Android
 * and can be told to lack either object, while the desktop host yields neither.
 */
using PencilBox.Engine.Platform;

namespace PencilBox.Engine.Tests.Platform;

public class RecordingHostTests
{
    [Fact]
    public void CallsOnTheCurrentActivityAreRecordedInOrderWithTheirArguments()
    {
        var host = new RecordingHost();
        var (playerClass, activity) = HostPlayer.Find(host);

        Assert.NotNull(playerClass);
        activity!.Call("InitSDK", "1234567");
        activity.Call("InitAD");
        activity.Call("LoadVedioAD", "1234567", "987654321");

        Assert.Equal(["InitSDK(1234567)", "InitAD()", "LoadVedioAD(1234567, 987654321)"], host.Calls.Select(c => c.ToString()));
        // The arguments are also kept one by one, apart from the joined text compared above.
        Assert.Equal(["1234567", "987654321"], host.Calls[2].Arguments);
    }

    /// <summary>
    /// Without the class the activity is null as well, even when the host has one; a missing
    /// activity leaves the class found.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void MissingClassOrActivityIsReportedAsNull(bool hasClass, bool hasActivity, bool classFound, bool activityFound)
    {
        var (playerClass, activity) = HostPlayer.Find(new RecordingHost(RuntimePlatform.Android, hasClass, hasActivity));

        Assert.Equal(classFound, playerClass is not null);
        Assert.Equal(activityFound, activity is not null);
    }

    [Fact]
    public void DesktopHasNoHostProgram()
    {
        Assert.Equal(RuntimePlatform.Desktop, DesktopHost.Instance.Platform);
        Assert.Equal((null, null), HostPlayer.Find(DesktopHost.Instance));
    }
}
