using System.Text.Json.Serialization;

namespace PencilBox.Game.Progression;

/// <summary>
/// A visual theme and whether the player owns it. Only the public fields are saved; name, pictures,
/// price and artwork folder come from the subject catalogue at every start.
/// </summary>
public sealed class Subject
{
    public string id = "";
    public bool isUnlocked;

    private string subjectName = "";
    private string subjectImageName = "";
    private int cost;
    private string path = "";

    /// <summary>An empty record for the save reader, which fills in the stored fields.</summary>
    public Subject()
    {
    }

    public Subject(string id, string subjectName, string subjectImageName, int cost, string path, bool isUnlocked)
    {
        this.id = id;
        this.subjectName = subjectName;
        this.subjectImageName = subjectImageName;
        this.cost = cost;
        this.path = path;
        this.isUnlocked = isUnlocked;
    }

    [JsonIgnore]
    public string SubjectName => subjectName;

    /// <summary>The tile picture, under "Textures/Comment/".</summary>
    [JsonIgnore]
    public string SubjectImageName => subjectImageName;

    /// <summary>The price in hint currency.</summary>
    [JsonIgnore]
    public int Cost => cost;

    /// <summary>The artwork folder under "Textures/Subjects/".</summary>
    [JsonIgnore]
    public string Path => path;

    public void Unlock() => isUnlocked = true;

    /// <summary>Whether <paramref name="cost"/> pays for this subject.</summary>
    public bool IsEnough(int cost) => cost >= this.cost;

    /// <summary>Takes the saved ownership of <paramref name="data"/>; the catalogue's fields stay.</summary>
    public void Update(Subject data) => isUnlocked = data.isUnlocked;
}
