using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>Shows a fading notice on its screen each time a purchase fails for lack of currency.</summary>
public sealed class ErrorMessageMediator : Mediator
{
    public const string NAME = "ErrorMessageMediator";

    public readonly SceneObject canvas;

    public ErrorMessageMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        this.canvas = canvas;
    }

    public override IReadOnlyList<string> ListInterests() => [ErrorMessage.OUTOFRESOURCES];

    public override void HandleNotification(Notification notification) => ShowErrorMessage(notification.Body as string ?? "");

    public override void OnRegister() => Log.Info("ErrorMessageMediator is register");

    public void ShowErrorMessage(string message)
    {
        Log.Info(message);
        var resources = canvas.Scene?.Resources
            ?? throw new InvalidOperationException($"{NAME}: \"{canvas.Name}\" is in no scene");
        resources.Instantiate(FadeInOutTextTemplate.Name, canvas);
    }
}
