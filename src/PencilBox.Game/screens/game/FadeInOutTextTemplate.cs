using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>"Prefabs/FadeInOutText": a dark pill telling the player that the hint coins do not suffice, or what it is given.</summary>
public static class FadeInOutTextTemplate
{
    public const string Name = "Prefabs/FadeInOutText";

    /// <summary>Shows a new notice over <paramref name="parent"/>: the template's own text, or <paramref name="text"/> when given.</summary>
    public static SceneObject Show(SceneObject parent, string? text = null)
    {
        var resources = parent.Scene?.Resources
            ?? throw new InvalidOperationException($"a notice cannot be shown on \"{parent.Name}\": it is in no scene");
        var notice = resources.Instantiate(Name, parent);
        if (text != null)
        {
            notice.GetComponentInChildren<Text>()!.Content = text;
        }

        return notice;
    }

    public static void Register(ResourceLibrary resources) => resources.Templates.Register(Name, root =>
    {
        root.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var pill = Widgets.Box(root, "panel", 360, 760, 480, 120);
        pill.AddPicture(resources, "Textures/UI/message_panel", Color.FromBytes(40, 40, 40, 220), sliced: true).RaycastTarget = false;
        Widgets.Box(pill, "text", 360, 760, 440, 100).AddKeyedLabel(TextKeys.Dialog.NotEnoughCoins, 40, Color.White);
        root.AddComponent(new FadeInOutText { audio = root.AddSound(resources, "Sounds/buzz") });
    });
}
