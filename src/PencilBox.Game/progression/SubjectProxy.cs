using PencilBox.Engine.Logging;
using PencilBox.Game.Persistence;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Holds the <see cref="SubjectsGroup"/> for the whole run; saves and announces every change.</summary>
public sealed class SubjectProxy(SaveFolder saveFolder) : Proxy(NAME)
{
    public const string NAME = "SubjectProxy";

    /// <summary>Begins with a blank, and every sender and listener uses it so.</summary>
    public const string CURRENTSUBJECTCHANGED = " CurrentSubjectChanged";
    public const string SUBJECTUNLOCKED = "SubjectUnlocked";

    /// <summary>The data folder this record is saved in.</summary>
    public SaveFolder Folder { get; } = saveFolder;

    /// <summary>The data object as its type.</summary>
    public SubjectsGroup Subjects => (SubjectsGroup)(Data ?? throw new InvalidOperationException($"{NAME} has no data yet"));

    /// <summary>Subscribes to both events of the current data object.</summary>
    public void BindDelegate()
    {
        Log.Info("subjectGroup.subjects.Count" + Subjects.subjects.Count);
        Subjects.onSubjectChanged += OnSubjectChanged;
        Subjects.onSubjectUnlocked += OnSubjectUnlocked;
    }

    public void OnSubjectChanged(Subject? origin, Subject current)
    {
        SaveData();
        SendNotification(CURRENTSUBJECTCHANGED, new SubjectChangedInfo(origin, current));
    }

    public void OnSubjectUnlocked(Subject subject)
    {
        SaveData();
        SendNotification(SUBJECTUNLOCKED, subject);
    }

    public void SaveData() => SaveKinds.Subjects.Save(Folder, Subjects);
}
