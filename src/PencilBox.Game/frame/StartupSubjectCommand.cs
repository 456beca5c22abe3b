/*
 * Registers the commands for changing and unlocking subjects, then the root mediator if a builder
 * was provided when the scene woke.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Puts the subject selection on the hub when its scene starts.</summary>
public sealed class StartupSubjectCommand : Command
{
    public const string NAME = "StartupSubjectCommand";

    public override void Execute(Notification notification)
    {
        Log.Info("StartupSubjectCommand is executed ");
        // Both commands go on the hub before the mediator, which can then send them once
        // registered.
        Facade.RegisterCommand(ChangeSubjectCommand.NAME, () => new ChangeSubjectCommand());
        Facade.RegisterCommand(UnlockSubjectCommand.NAME, () => new UnlockSubjectCommand());
        ((MyFacade)Facade).RootMediators.Register(Facade, RootMediatorNames.SubjectsMediator);
    }
}
