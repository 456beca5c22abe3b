using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Progression;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>Shows a fading notice on its screen each time a purchase fails for lack of currency, a tip finds no way out, or a save fails.</summary>
public sealed class ErrorMessageMediator : Mediator
{
    public const string NAME = "ErrorMessageMediator";

    public readonly SceneObject canvas;

    public ErrorMessageMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        this.canvas = canvas;
    }

    public override IReadOnlyList<string> ListInterests() => [ErrorMessage.OUTOFRESOURCES, StartAutoGameCommand.NOWAYOUT, ErrorMessage.SAVEFAILED, ErrorMessage.LEVELREFUSED];

    public override void HandleNotification(Notification notification)
    {
        var message = notification.Body as string ?? "";
        var notice = ShowErrorMessage(message);
        if (notification.Name != ErrorMessage.OUTOFRESOURCES)
        {
            // The notice says that coins are short unless told otherwise.
            notice.GetComponentInChildren<Text>()!.Content = message;
        }
    }

    public override void OnRegister() => Log.Info("ErrorMessageMediator is register");

    public SceneObject ShowErrorMessage(string message)
    {
        Log.Info(message);
        var resources = canvas.Scene?.Resources
            ?? throw new InvalidOperationException($"{NAME}: \"{canvas.Name}\" is in no scene");
        return resources.Instantiate(FadeInOutTextTemplate.Name, canvas);
    }
}
