using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// Counts the steps of the level in play into the statistics (a step count that rises is new steps; an undo or a
/// reset takes none back, and the best line shown after a win is not the player's) and saves them when the level is left.
/// </summary>
public sealed class StatsMediator : Mediator
{
    public const string NAME = "StatsMediator";

    private int steps;

    public StatsMediator()
        : base(NAME)
    {
    }

    private StatsProxy Stats => Facade.Require<StatsProxy>(StatsProxy.NAME);

    public override IReadOnlyList<string> ListInterests() => [GameProxy.STEPCHANGED, GameProxy.GAMERESET];

    public override void HandleNotification(Notification notification)
    {
        var now = notification.Name == GameProxy.STEPCHANGED ? (int)notification.Body! : 0;
        var watching = Facade.RetrieveMediator(BestLineMediator.NAME) is BestLineMediator { IsPlaying: true };
        if (now > steps && !watching)
        {
            Stats.Stats.totalSteps += now - steps;
        }

        steps = now;
    }

    public override void OnRegister() => Log.Info("StatsMediator is register");

    public override void OnRemove() => Stats.SaveData();
}
