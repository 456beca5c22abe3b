/*
 * Holds the widgets that VictoryWindow creates and fills them with a result. Init sets the icon,
 * the texts and, through UpdateState, the hearts; UpdateCurrentSteps can then add the number of
 * steps.
 */
using System.Globalization;
using PencilBox.Engine.Audio;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Game;

/// <summary>The victory window's widgets: the level icon, three heart conditions with markers, the steps and two buttons.</summary>
public sealed class VictoryComponent : Component
{
    public const string Unlocked = "Unlocked";
    public const string Locked = "Locked";

    public required Image headIcon;
    public required Text[] conditionTextArray;
    public required SceneObject[] stateImageArray;
    public required Button nextLevelButton;
    public required Button resetLevelButton;
    public required Text currentSteps;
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

    public void UpdateState(bool[] stateArray)
    {
        for (var i = 0; i < stateImageArray.Length; i++)
        {
            stateImageArray[i].FindPath(Unlocked)?.SetActive(stateArray[i]);
            stateImageArray[i].FindPath(Locked)?.SetActive(!stateArray[i]);
        }
    }

    /// <summary>
    /// Appends to the text: "Steps: " becomes "Steps: 12", and a second call would add more digits.
    /// </summary>
    public void UpdateCurrentSteps(int steps) => currentSteps.Content += steps.ToString(CultureInfo.InvariantCulture);
}
