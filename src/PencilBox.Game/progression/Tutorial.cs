namespace PencilBox.Game.Progression;

/// <summary>Whether the guided first play of level "1" has been won once.</summary>
public sealed class Tutorial
{
    /// <summary>Raised once, when the tutorial becomes done.</summary>
    public event Action? onTutorialDone;

    public bool isDone;

    public void FinishTutorial()
    {
        if (isDone)
        {
            return;
        }

        isDone = true;
        onTutorialDone?.Invoke();
    }
}
