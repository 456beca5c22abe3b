using System.Numerics;
using PencilBox.Engine.Audio;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Frame;

/// <summary>
/// The building blocks every screen and template is put together from, placed in canvas units (y up).
/// Pictures are loaded by resource path; a picture that is not there yet draws as a plain rectangle of
/// its fallback colour, so new art replaces the shapes without a change of code.
/// </summary>
public static class Widgets
{
    public const string ClickSound = "Sounds/click";

    /// <summary>
    /// A full-canvas object at the canvas origin, so that positions below it are canvas positions and a
    /// template built in canvas units lands where it was drawn when instantiated under it.
    /// </summary>
    public static SceneObject Screen(SceneObject parent, string name)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Size = new Vector2(Engine.Hosting.CanvasSize.Width, Engine.Hosting.CanvasSize.Height);
        obj.Transform.Pivot = Vector2.Zero;
        obj.Transform.LocalPosition = Vector2.Zero;
        return obj;
    }

    /// <summary>
    /// The screen-filling picture "background" (the Classic subject's until the screen shows the current one), which
    /// also fills the window's bars beside the canvas.
    /// </summary>
    public static Image Background(SceneObject parent, ResourceLibrary resources, Color fallback)
    {
        var obj = Box(parent, "background", Engine.Hosting.CanvasSize.Width / 2f, Engine.Hosting.CanvasSize.Height / 2f, Engine.Hosting.CanvasSize.Width, Engine.Hosting.CanvasSize.Height);
        var image = obj.AddPicture(resources, "Textures/Subjects/Classic/bg_1", fallback);
        obj.AddComponent<WindowBackdrop>();
        return image;
    }

    /// <summary>A new child of <paramref name="parent"/> named <paramref name="name"/>, centred on (x, y) of the canvas.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Size = new Vector2(width, height);
        obj.Transform.WorldPosition = new Vector2(x, y);
        return obj;
    }

    /// <summary>The paper panel of a dialog or window, named "panel", centred on (x, y) of the canvas.</summary>
    public static SceneObject DialogPanel(SceneObject parent, ResourceLibrary resources, float x, float y, float width, float height)
    {
        var panel = Box(parent, "panel", x, y, width, height);
        panel.AddPicture(resources, "Textures/UI/dialog", ScreenColors.Panel, sliced: true);
        return panel;
    }

    /// <summary>The sprite at <paramref name="path"/>, or null when the picture is not in the resources.</summary>
    public static Sprite? Picture(ResourceLibrary resources, string path) =>
        resources.FindFile(path, ".png") is null ? null : resources.LoadSprite(path);

    /// <summary>An image of the picture at <paramref name="path"/>, or of <paramref name="fallback"/> while the picture is missing.</summary>
    public static Image AddPicture(this SceneObject obj, ResourceLibrary resources, string path, Color fallback, bool sliced = false)
    {
        var sprite = Picture(resources, path);
        return obj.AddComponent(new Image
        {
            Sprite = sprite,
            Color = sprite is null ? fallback : Color.White,
            Sliced = sliced,
            BorderUnitsPerPixel = 0.5f,
        });
    }

    /// <summary>A text that shows the string-table entry <paramref name="key"/> (<see cref="TextKeys"/>) in the language in use.</summary>
    public static Text AddKeyedLabel(this SceneObject obj, string key, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        var text = obj.AddLabel("", fontSize, color, align);
        text.SetKey(key);
        return text;
    }

    public static Text AddLabel(this SceneObject obj, string content, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        return obj.AddComponent(new Text
        {
            Content = content,
            FontSize = fontSize,
            Color = color,
            Align = align,
            VerticalAlign = TextVerticalAlign.Middle,
        });
    }

    /// <summary>A round picture button that clicks audibly.</summary>
    public static Button IconButton(SceneObject parent, string name, ResourceLibrary resources, string picture, float x, float y, float size = 96f)
    {
        var obj = Box(parent, name, x, y, size, size);
        obj.AddPicture(resources, picture, Color.FromBytes(90, 140, 200));
        return AddClickingButton(obj, resources);
    }

    /// <summary>A wide button on a nine-sliced face showing the text of <paramref name="labelKey"/>; an empty key leaves the label to the caller.</summary>
    public static Button TextButton(SceneObject parent, string name, ResourceLibrary resources, string face, string labelKey, float x, float y, float width = 220f, float height = 84f)
    {
        var obj = Box(parent, name, x, y, width, height);
        obj.AddPicture(resources, face, Color.FromBytes(90, 170, 90), sliced: true);
        var label = Box(obj, "Label", x, y + 4f, width, height).AddLabel("", 34f, Color.White);
        if (labelKey.Length > 0)
        {
            label.SetKey(labelKey);
        }

        return AddClickingButton(obj, resources);
    }

    /// <summary>A full-canvas veil that dims what lies behind, the window's bars too, and keeps the pointer and gestures from it.</summary>
    public static SceneObject ModalVeil(SceneObject parent, string name, float alpha = 0.55f)
    {
        var veil = Box(parent, name, Engine.Hosting.CanvasSize.Width / 2f, Engine.Hosting.CanvasSize.Height / 2f, Engine.Hosting.CanvasSize.Width, Engine.Hosting.CanvasSize.Height);
        veil.AddComponent<ModalPanel>();
        veil.AddComponent(new Image { Color = Color.Black.WithAlpha(alpha), CoversBars = true });
        return veil;
    }

    /// <summary>A sound source for the clip at <paramref name="path"/>; silent while the clip is missing.</summary>
    public static SoundSource AddSound(this SceneObject obj, ResourceLibrary resources, string path) =>
        obj.AddComponent(new SoundSource
        {
            Clip = resources.FindFile(path, ".wav", ".ogg") is null ? null : resources.LoadSound(path),
        });

    /// <summary>Makes the object a button that clicks audibly.</summary>
    public static Button AddClickingButton(this SceneObject obj, ResourceLibrary resources)
    {
        var sound = obj.AddSound(resources, ClickSound);
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(sound.Play);
        return button;
    }
}
