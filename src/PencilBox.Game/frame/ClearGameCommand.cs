/*
 * Undoes the game screen's hub registrations when its notification arrives: Execute removes the
 * listed commands by their NAME constants, then the game proxy, then the mediator. A game command
 * missing from this list is not removed here.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Takes the game screen off the hub before its scene is left.</summary>
public sealed class ClearGameCommand : Command
{
    public const string NAME = "ClearGameCommand";

    public override void Execute(Notification notification)
    {
        Log.Info(NAME);
        Facade.RemoveCommand(MoveChessCommand.NAME);
        Facade.RemoveCommand(ResetChessesCommand.NAME);
        Facade.RemoveCommand(TurnStepBackCommand.NAME);
        Facade.RemoveCommand(RedoCommand.NAME);
        Facade.RemoveCommand(CalculateRewardCommand.NAME);
        Facade.RemoveCommand(FinishTutorialCommand.NAME);
        Facade.RemoveCommand(StartAutoGameCommand.NAME);
        Facade.RemoveCommand(BuyHintCommand.NAME);
        Facade.RemoveCommand(ShowBestLineCommand.NAME);
        // Once this proxy is gone, GameManager.Update finds no level and returns early, so
        // dead-end checks and play time stop.
        Facade.RemoveProxy(GameProxy.NAME);
        Facade.RemoveMediator(RootMediatorNames.GameMediator);
    }
}
