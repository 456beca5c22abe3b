using System.Text.Json;
using System.Text.Json.Serialization;
using PencilBox.Engine.Logging;

namespace PencilBox.Game.Progression;

/// <summary>Every subject in catalogue order and the current one; both are saved.</summary>
public sealed class SubjectsGroup : IJsonOnDeserialized
{
    /// <summary>Raised with the previous and the new current subject.</summary>
    public event Action<Subject?, Subject>? onSubjectChanged;

    /// <summary>Raised by every successful <see cref="Unlock"/>, also of a subject already owned.</summary>
    public event Action<Subject>? onSubjectUnlocked;

    public List<Subject> subjects = new();
    public string currentSubjectID = "1";

    public void AddSubject(Subject subject) => subjects.Add(subject);

    public void AddSubjects(IEnumerable<Subject> newSubjects) => subjects.AddRange(newSubjects);

    public Subject? GetSubject(string id) => subjects.Find(s => s.id == id);

    /// <summary>Unlocks the subject when <paramref name="cost"/>, the currency held, pays for it.</summary>
    public bool Unlock(string id, int cost)
    {
        var subject = GetSubject(id);
        if (subject == null)
        {
            Log.Warning($"Unlock: no subject \"{id}\"; nothing unlocked");
            return false;
        }

        if (!subject.IsEnough(cost))
        {
            return false;
        }

        subject.Unlock();
        onSubjectUnlocked?.Invoke(subject);
        return true;
    }

    /// <summary>Makes an owned subject current; a locked or already current one changes nothing.</summary>
    public void ChangeSubject(string id)
    {
        var current = GetSubject(id);
        if (current == null)
        {
            Log.Warning($"ChangeSubject: no subject \"{id}\"; the current subject stays \"{currentSubjectID}\"");
            return;
        }

        var origin = GetSubject(currentSubjectID);
        if (!current.isUnlocked || id == currentSubjectID)
        {
            return;
        }

        currentSubjectID = id;
        onSubjectChanged?.Invoke(origin, current);
    }

    /// <summary>Lays saved progress over this catalogue-built group; ids the catalogue no longer has are skipped.</summary>
    public void Update(SubjectsGroup data)
    {
        if (GetSubject(data.currentSubjectID) != null)
        {
            currentSubjectID = data.currentSubjectID;
        }
        else
        {
            Log.Warning($"saved current subject \"{data.currentSubjectID}\" is not in the subject catalogue; the current subject stays \"{currentSubjectID}\"");
        }

        foreach (var saved in data.subjects)
        {
            var subject = GetSubject(saved.id);
            if (subject != null)
            {
                subject.Update(saved);
            }
            else
            {
                Log.Warning($"saved subject \"{saved.id}\" is not in the subject catalogue; its ownership is ignored");
            }
        }
    }

    /// <summary>A saved list with an empty entry is damage, like text that does not parse: the reader refuses the file.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (subjects.Contains(null!))
        {
            throw new JsonException("a subject entry is null");
        }
    }
}
