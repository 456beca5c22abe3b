/*
 * Switches the prepared children of a level button between looks and passes a click on as an event
 * that carries the level's id. LevelItemTemplate fills the fields with the parts it builds;
 * LevelMediator calls the setters when it creates the button and again after an unlock. The parts
 * are nullable, and a setter whose part is missing does nothing.
 */
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// One level button: its number, icon and one of the looks locked, unlocked, finished with hearts and best record, or
/// offered for unlocking.
/// </summary>
public sealed class LevelItemComponent : Component
{
    public event Action<string>? onLevelClicked;

    public string levelID = "";
    public Image? locked;
    public Image? unlocked;
    public Image? finished;
    public Text? text;
    public SceneObject? unlockText;
    public SceneObject? hearts;
    public Image? headIcon;
    public Image? bgIcon;
    public Text? bestText;

    public void SetUnlocked()
    {
        Show(unlocked, true);
        Show(locked, false);
        Show(finished, false);
        unlockText?.Hide();
    }

    /// <summary>
    /// Leaves the offer and the hearts as they are; the caller adds the hearts with UnlockHearts
    /// and ClaimHeart.
    /// </summary>
    public void SetFinished()
    {
        Show(finished, true);
        Show(locked, false);
        Show(unlocked, false);
    }

    public void ShowUnlockText() => unlockText?.Show();

    public void HideUnlockText() => unlockText?.Hide();

    public void SetText(string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }

    public void UnlockHearts() => hearts?.Show();

    /// <summary>Shows the level's best record, the fewest <paramref name="steps"/> of any win, on the button.</summary>
    public void ShowBestSteps(int steps)
    {
        if (bestText != null)
        {
            bestText.SetKey(TextKeys.Levels.BestSteps, steps);
            // The text sits on a plate that starts hidden, so the parent has to be shown, not the
            // text.
            bestText.Owner.Parent?.Show();
        }
    }

    /// <summary>Fills the first <paramref name="num"/> heart slots.</summary>
    public void ClaimHeart(int num)
    {
        // With 2, slots 0 and 1 show their first child, the full heart. Numbers beyond the last
        // slot are harmless, as GetHeart returns null there; a lower number later hides nothing.
        for (var i = 0; i < num; i++)
        {
            if (GetHeart(i) is { Children.Count: > 0 } slot)
            {
                slot.Children[0].Show();
            }
        }
    }

    public SceneObject? GetHeart(int index) =>
        hearts != null && index >= 0 && index < hearts.Children.Count ? hearts.Children[index] : null;

    public void SetHeadIcon(Sprite sp)
    {
        if (headIcon != null)
        {
            headIcon.Sprite = sp;
        }
    }

    public void SetBgIcon(Sprite sp)
    {
        if (bgIcon != null)
        {
            bgIcon.Sprite = sp;
        }
    }

    /// <summary>
    /// Reads levelID at the click, so the id may be set after the listener is added.
    /// </summary>
    protected override void Start() =>
        Owner.GetComponent<Button>()?.OnClick.AddListener(() => onLevelClicked?.Invoke(levelID));

    private static void Show(Image? look, bool shown) => look?.Owner.SetActive(shown);
}
