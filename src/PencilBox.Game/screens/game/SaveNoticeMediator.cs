using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// Shows the fading notice of a failed save over whatever screen or window is up: its view lives on the overlay,
/// which outlasts the scenes, and it joins the run's hub as each scene is built, so no screen can leave it out.
/// </summary>
public sealed class SaveNoticeMediator : Mediator
{
    public const string NAME = "SaveNoticeMediator";
    public const string ObjectName = "saveNotices";

    public readonly SceneObject notices;

    public SaveNoticeMediator(SceneObject notices)
        : base(NAME, notices)
    {
        this.notices = notices;
    }

    /// <summary>
    /// Registers a mediator on the game's hub whenever a scene of <paramref name="scenes"/> is built; a hub that has one
    /// keeps it (registering a name twice does nothing), and the new hub of a reset gets its own.
    /// </summary>
    public static void Install(SceneManager scenes)
    {
        var overlay = scenes.Overlay.Root;
        var notices = overlay.Find(ObjectName) ?? Widgets.Screen(overlay, ObjectName);
        scenes.SceneBuilt += _ => MyFacade.GetInstance().RegisterMediator(new SaveNoticeMediator(notices));
    }

    public override IReadOnlyList<string> ListInterests() => [ErrorMessage.SAVEFAILED];

    public override void HandleNotification(Notification notification)
    {
        var message = notification.Body as string ?? "";
        Log.Info(message);
        FadeInOutTextTemplate.Show(notices, message);
    }
}
