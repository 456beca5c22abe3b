using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Makes the subject of the body's id current, if the player owns it.</summary>
public sealed class ChangeSubjectCommand : Command
{
    public const string NAME = "ChangeSubjectCommand";

    public override void Execute(Notification notification)
    {
        var id = CommandBody.Get<string>(notification, "a subject id");
        Log.Info("ChangeSubjectCommand is executed = " + id);
        Facade.Require<SubjectProxy>(SubjectProxy.NAME).Subjects.ChangeSubject(id);
    }
}
