/*
 * Keeps one text equal to the hint-currency amount held by GameResProxy. Registration writes the
 * first value, and each GAMERESMINUS notification leads to the same update, which reads the proxy
 * again instead of using the notification's body.
 */
using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>Shows the hint-currency amount in its text; re-read when currency is spent.</summary>
public sealed class GameResMediator : Mediator
{
    public const string NAME = "GameResMediator";

    public readonly Text textGameRes;

    public GameResMediator(SceneObject view)
        : base(NAME, view)
    {
        textGameRes = view.GetComponent<Text>()
            ?? throw new ArgumentException($"\"{view.Name}\" has no text for {NAME}", nameof(view));
    }

    public override IReadOnlyList<string> ListInterests() => [GameResProxy.GAMERESMINUS];

    public override void HandleNotification(Notification notification) => UpdateGameRes();

    public override void OnRegister()
    {
        Log.Info("GameResMediator is register");
        UpdateGameRes();
    }

    /// <summary>
    /// GameResProxy has to be registered before this mediator, because OnRegister already reads it
    /// through here.
    /// </summary>
    public void UpdateGameRes() =>
        textGameRes.Content = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes.amount.ToString(CultureInfo.InvariantCulture);
}
