using System.Globalization;
using PencilBox.Engine.Audio;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Game;

/// <summary>The victory window's widgets: the level icon, three heart conditions with markers, the steps and three buttons.</summary>
public sealed class VictoryComponent : Component
{
    public const string Unlocked = "Unlocked";
    public const string Locked = "Locked";

    public required Image headIcon;
    public required Text[] conditionTextArray;
    public required SceneObject[] stateImageArray;
    public required Button nextLevelButton;
    public required Button resetLevelButton;
    public required Button replayBestButton;
    public required Text currentSteps;

    /// <summary>The level's best hearts, small, each with "Unlocked" and "Locked" children like the condition markers.</summary>
    public required SceneObject[] bestImageArray;

    /// <summary>Shown when the run beat an earlier win.</summary>
    public required SceneObject newBest;
    public SoundSource? audio;

    /// <summary>
    /// Both arrays need an entry for each widget, three as VictoryWindow builds them; a shorter one
    /// throws. The parameter currentSteps hides the field, hence "this" below.
    /// </summary>
    public void Init(Sprite? spHeadIcon, string[] conditionArray, bool[] stateArray, string currentSteps)
    {
        headIcon.Sprite = spHeadIcon;
        for (var i = 0; i < conditionTextArray.Length; i++)
        {
            conditionTextArray[i].Content = conditionArray[i];
        }

        UpdateState(stateArray);
        this.currentSteps.Content = currentSteps;
    }

    public void UpdateState(bool[] stateArray) => ShowHearts(stateImageArray, stateArray);

    public void ShowBest(bool[] bestArray, bool isNewBest)
    {
        ShowHearts(bestImageArray, bestArray);
        newBest.SetActive(isNewBest);
    }

    private static void ShowHearts(SceneObject[] markers, bool[] states)
    {
        for (var i = 0; i < markers.Length; i++)
        {
            markers[i].FindPath(Unlocked)?.SetActive(states[i]);
            markers[i].FindPath(Locked)?.SetActive(!states[i]);
        }
    }

    /// <summary>
    /// Appends to the text: "Steps: " becomes "Steps: 12", and a second call would add more digits.
    /// </summary>
    public void UpdateCurrentSteps(int steps) => currentSteps.Content += steps.ToString(CultureInfo.InvariantCulture);
}
