using System.Globalization;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Menus;

/// <summary>One subject tile: its picture, the marker of the current subject, and while locked a mask and the unlock button with the price.</summary>
public sealed class SubjectComponent : Component
{
    public Image? selectedImage;
    public Image? background;
    public Image? mask;
    public Button? unlockButton;
    public Text? costText;
    public Button? selectButton;
    public string id = "";

    public void SetCurrentSelected(bool isCurrentSubject) => selectedImage?.Owner.SetActive(isCurrentSubject);

    public void Unlock()
    {
        unlockButton?.Owner.Hide();
        mask?.Owner.Hide();
    }

    public void SetCost(int cost, string extraContent)
    {
        if (costText != null)
        {
            costText.Content = cost.ToString(CultureInfo.InvariantCulture) + extraContent;
        }
    }

    protected override void Awake() => selectedImage?.Owner.Hide();
}
