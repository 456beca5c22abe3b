using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Transitions;

/// <summary>Fades a full-canvas colour in over the old scene, and out again over the new one.</summary>
public sealed class FadeTransition : TransitionEffect
{
    public const string TemplateName = "Transitions/Fade";

    public float CoverSeconds { get; set; } = 0.3f;

    public float RevealSeconds { get; set; } = 0.3f;

    /// <summary>Builds the default fade template: a black image over the whole canvas and the window's bars that also takes the pointer.</summary>
    public static void Build(SceneObject root)
    {
        root.Transform.Size = new Vector2(CanvasSize.Width, CanvasSize.Height);
        root.Transform.LocalPosition = new Vector2(CanvasSize.Width / 2f, CanvasSize.Height / 2f);
        root.AddComponent(new Image { Color = Color.Black.WithAlpha(0f), CoversBars = true });
        root.AddComponent<FadeTransition>();
    }

    public override TimedTask Cover() => Owner.FadeTo(1f, CoverSeconds, Easing.InOutSine);

    public override TimedTask Reveal() => Owner.FadeTo(0f, RevealSeconds, Easing.InOutSine);
}
