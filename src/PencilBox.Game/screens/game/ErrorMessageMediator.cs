using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Progression;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// Shows a fading notice on its screen each time a purchase fails for lack of currency, a tip finds no way out, or a
/// level is refused. A failed save is told on every screen by <see cref="SaveNoticeMediator"/>.
/// </summary>
public sealed class ErrorMessageMediator : Mediator
{
    public const string NAME = "ErrorMessageMediator";

    public readonly SceneObject canvas;

    public ErrorMessageMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        this.canvas = canvas;
    }

    public override IReadOnlyList<string> ListInterests() => [ErrorMessage.OUTOFRESOURCES, StartAutoGameCommand.NOWAYOUT, ErrorMessage.LEVELREFUSED];

    public override void HandleNotification(Notification notification)
    {
        var message = notification.Body as string ?? "";

        // The notice says that coins are short unless told otherwise.
        ShowErrorMessage(message, notification.Name == ErrorMessage.OUTOFRESOURCES ? null : message);
    }

    public override void OnRegister() => Log.Info("ErrorMessageMediator is register");

    public SceneObject ShowErrorMessage(string message, string? shown = null)
    {
        Log.Info(message);
        return FadeInOutTextTemplate.Show(canvas, shown);
    }
}
