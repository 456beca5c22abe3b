using System.Globalization;
using System.Numerics;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The moment between the winning slide and the victory window: the key pencil leaves through the exit, a burst
/// flares where it left, and the coins the win earned fly as "+N" into the purse, which then shows the new amount.
/// Meanwhile a clear veil keeps touches and keys from the board.
/// </summary>
public sealed class VictoryCelebration : Component
{
    public const float BurstSeconds = 0.45f;
    public const float FlightSeconds = 0.65f;

    // However the win came about, the window does not wait longer than this for the pencils to stop.
    public const float LongestExitSeconds = 2f;

    public required Text purse;

    /// <summary>
    /// Plays the celebration: waits until <paramref name="pencilsMoving"/> is false, flares at <paramref name="exit"/>,
    /// flies <paramref name="coins"/> to the purse (none when 0) and calls <paramref name="onCoinsArrived"/>, then <paramref name="then"/>.
    /// </summary>
    public Routine Play(Func<bool> pencilsMoving, Vector2 exit, int coins, Action onCoinsArrived, Action then) =>
        Owner.StartRoutine(Run(pencilsMoving, exit, coins, onCoinsArrived, then));

    private IEnumerable<Wait> Run(Func<bool> pencilsMoving, Vector2 exit, int coins, Action onCoinsArrived, Action then)
    {
        var veil = Widgets.ModalVeil(Owner, "celebrationVeil", 0f);
        try
        {
            var timedOut = false;
            Owner.Delay(LongestExitSeconds, () => timedOut = true);
            yield return Wait.Until(() => timedOut || !pencilsMoving());

            var burst = Burst(exit);
            if (coins > 0)
            {
                yield return Wait.For(Fly(exit, coins));
                onCoinsArrived();
                purse.Owner.ScaleTo(1.25f, 0.12f, Easing.OutQuad).Then(() => purse.Owner.ScaleTo(1f, 0.12f, Easing.InQuad));
            }

            yield return Wait.For(burst);
        }
        finally
        {
            veil.Destroy();
        }

        then();
    }

    private Tween Burst(Vector2 at)
    {
        var resources = Scene!.Resources;
        var burst = Widgets.Box(Owner, "victoryBurst", at.X, at.Y, 150, 150);
        burst.AddPicture(resources, "Textures/UI/victory_burst", Color.FromBytes(255, 230, 150, 200)).RaycastTarget = false;
        burst.Transform.LocalScale = new Vector2(0.3f);
        burst.ScaleTo(2.6f, BurstSeconds, Easing.OutQuad);
        var fade = burst.FadeTo(0f, BurstSeconds, Easing.InQuad);
        fade.OnComplete(burst.Destroy);
        return fade;
    }

    private Tween Fly(Vector2 from, int coins)
    {
        var resources = Scene!.Resources;
        var flight = Widgets.Box(Owner, "coinFlight", from.X, from.Y, 160, 64);
        Widgets.Box(flight, "coin", from.X - 46, from.Y, 52, 52).AddPicture(resources, "Textures/UI/coin", ScreenColors.Gold).RaycastTarget = false;
        Widgets.Box(flight, "amount", from.X + 28, from.Y, 100, 60)
            .AddLabel("+" + coins.ToString(CultureInfo.InvariantCulture), 44, Color.FromBytes(200, 120, 0), TextAlign.Left);
        var move = flight.MoveTo(purse.Owner.Transform.WorldPosition, FlightSeconds, Easing.InOutQuad);
        move.OnComplete(flight.Destroy);
        return move;
    }
}
