using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Sells the subject of the body's id for its price; charges only once it is unlocked.</summary>
public sealed class UnlockSubjectCommand : Command
{
    public const string NAME = "UnlockSubjectCommand";

    public override void Execute(Notification notification)
    {
        var id = CommandBody.Get<string>(notification, "a subject id");
        Log.Info("UnlockSubjectCommand is executed = " + id);
        var subjects = Facade.Require<SubjectProxy>(SubjectProxy.NAME).Subjects;
        var gameRes = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes;
        var subject = subjects.GetSubject(id);
        if (subject == null)
        {
            Log.Warning($"UnlockSubjectCommand: no subject \"{id}\"; nothing sold");
            return;
        }

        // The subject and its price are one change on disk.
        using var batch = Facade.SaveBatch();
        if (subjects.Unlock(id, gameRes.amount))
        {
            gameRes.Minus(subject.Cost);
        }
        else
        {
            SendNotification(ErrorMessage.OUTOFRESOURCES, ErrorMessage.OUTOFRESOURCES);
        }
    }
}
