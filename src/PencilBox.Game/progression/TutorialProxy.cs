using PencilBox.Game.Persistence;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Holds the <see cref="Tutorial"/> for the whole run; saves it when it becomes done.</summary>
public sealed class TutorialProxy(SaveFolder saveFolder) : Proxy(NAME)
{
    public const string NAME = "TutorialProxy";

    /// <summary>The data folder this record is saved in.</summary>
    public SaveFolder Folder { get; } = saveFolder;

    /// <summary>The data object as its type.</summary>
    public Tutorial Tutorial => (Tutorial)(Data ?? throw new InvalidOperationException($"{NAME} has no data yet"));

    public void BindDelegate() => Tutorial.onTutorialDone += OnTutorialDone;

    public void OnTutorialDone() => SaveData();

    public void SaveData() => SaveKinds.Tutorial.Save(Folder, Tutorial);
}
