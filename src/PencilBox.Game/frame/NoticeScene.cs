using PencilBox.Engine.Content;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Scenes;
using PencilBox.Game.Screens.Game;

namespace PencilBox.Game.Frame;

/// <summary>
/// The only scene of a run that cannot start (bad settings or catalogue, a data folder another copy holds): the
/// message on the loading screen's background, and one button that ends the run. Needs none of the content that may be broken.
/// </summary>
public static class NoticeScene
{
    public const string Name = "Notice";

    public static void Register(SceneManager scenes, string message, Action onClosed)
    {
        if (!scenes.Resources.Templates.Contains(MessageWindowTemplate.Name))
        {
            MessageWindowTemplate.Register(scenes.Resources);
        }

        scenes.Register(Name, scene =>
        {
            var canvas = Widgets.Screen(scene.Root, "Canvas");
            Widgets.Background(canvas, scene.Resources, Color.FromBytes(236, 224, 200));
            MessageWindowTemplate.Open(canvas, Strings.Get(TextKeys.App.CannotStart), message, onClosed);
        });
    }
}
