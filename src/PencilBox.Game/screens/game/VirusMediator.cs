using System.Numerics;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Skeletal;
using PencilBox.Game.Frame;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>A decoration: the figure "bingdu" walking on its screen. No screen start-up registers it.</summary>
public sealed class VirusMediator : Mediator
{
    public const string NAME = "VirusMediator";
    public const string Skeleton = "Animations/bingdu_ske";
    public const string Atlas = "Animations/bingdu_tex";
    public const string Figure = "bingdu";
    public const string Walk = "walk";

    // The skeleton is measured in pixels of its sheet, which is drawn at twice the canvas size.
    public const float Scale = 0.5f;

    public readonly GameManager gameManager;

    public VirusMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()
            ?? throw new ArgumentException($"\"{canvas.Name}\" has no {nameof(GameManager)}", nameof(canvas));
    }

    public override void OnRegister()
    {
        Log.Info("VirusMediator is register");
        CreateVirus();
    }

    public SceneObject CreateVirus()
    {
        var canvas = gameManager.Owner;
        var factory = new SkeletonFactory(canvas.Scene!.Resources);
        factory.LoadSkeleton(Skeleton, Scale);
        factory.LoadAtlas(Atlas);
        var figure = factory.BuildArmature(Figure, canvas);
        figure.GetComponent<Armature>()!.Play(Walk, -1);
        figure.Transform.LocalPosition = Vector2.Zero;
        return figure;
    }
}
