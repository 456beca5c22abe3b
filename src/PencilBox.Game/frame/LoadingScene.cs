/*
 * Builds the loading screen's object tree in canvas units and wires it to the two components that
 * act on it. DirectorManager receives the background image, and LoadingComponent receives the
 * slider, whose value it raises while the level selection loads.
 */
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Frame;

/// <summary>The first scene: the emblem, a loading bar, and the director that loads the progress.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        var director = new SceneObject("Director", scene.Root);
        var canvas = Widgets.Screen(scene.Root, "Canvas");
        var background = Widgets.Background(canvas, resources, Color.FromBytes(236, 224, 200));
        // Added only now because the component takes the background image, which does not exist
        // until the canvas is built.
        director.AddComponent(new DirectorManager { background = background });
        Widgets.Box(canvas, "logo", 360, 780, 400, 400).AddPicture(resources, "Textures/UI/logo", Color.FromBytes(200, 60, 50));

        // The panel keeps the title readable on dark subjects.
        Widgets.Box(canvas, "titlePanel", 360, 520, 280, 88).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        Widgets.Box(canvas, "title", 360, 520, 600, 80).AddKeyedLabel(TextKeys.App.Title, 64, ScreenColors.Ink);

        var bar = Widgets.Box(canvas, "progressBar", 360, 400, 480, 56);
        bar.AddPicture(resources, "Textures/UI/loading_frame", Color.FromBytes(120, 90, 60), sliced: true);
        // Box sets a world position, so the fill repeats the bar's 360, 400 instead of an offset
        // from its parent.
        var fill = Widgets.Box(bar, "fill", 360, 400, 480, 56).AddPicture(resources, "Textures/UI/loading_fill", Color.FromBytes(250, 200, 60), sliced: true);
        var slider = bar.AddComponent(new Slider { Fill = fill });
        // LoadingComponent writes its counter divided by 100 to the slider, so 45 becomes 0.45.
        canvas.AddComponent(new LoadingComponent { progressBar = slider });
    }
}
