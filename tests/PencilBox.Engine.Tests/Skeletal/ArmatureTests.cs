/*
 * Tests armatures from building to playback and drawing, using the stick figure of
 * SkeletonFixture. The constructor loads skeleton and atlas into a factory; a test then builds a
 * figure, plays an animation on its Armature and steps frames by a fixed time. The first step
 * after Play advances no time, so n steps show the pose at n - 1 frame times. AssertPlaced
 * compares the resulting slot transforms, which are relative to the figure.
 */
using System.Numerics;
using PencilBox.Engine.Content;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Skeletal;
using PencilBox.Engine.Tests.Motion;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Skeletal;

public sealed class ArmatureTests : IDisposable
{
    private readonly SkeletonFixture fixture = new();
    private readonly SkeletonFactory factory;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the folder and the factory are not shared
    /// between cases.
    /// </summary>
    public ArmatureTests()
    {
        factory = new SkeletonFactory(fixture.Content.Library);
        factory.LoadSkeleton(SkeletonFixture.SkeletonPath);
        factory.LoadAtlas(SkeletonFixture.AtlasPath);
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void BuildsOneImageObjectPerSlotInRestPose()
    {
        var stage = new SceneObject("stage");
        var figure = factory.BuildArmature("stick", stage);
        Assert.Same(stage, figure.Parent);
        // Slot objects are direct children of the figure in slot order, not nested like the bones.
        // A slot's name may differ from its picture's: slot "body" shows "torso".
        Assert.Equal(["body", "arm", "hand"], figure.Children.Select(c => c.Name));
        Assert.Equal(["torso", "arm", "hand"], figure.Children.Select(c => c.GetComponent<Image>()!.Sprite!.Name));

        // Sizes: given in the file, or the picture's own.
        Assert.Equal([new Vector2(4, 20), new Vector2(10, 2), new Vector2(3, 3)], figure.Children.Select(c => c.Transform.Size));
        AssertPlaced(figure, "arm", new Vector2(10, 10), 0f);
        AssertPlaced(figure, "hand", new Vector2(15, 10), 45f);
    }

    [Fact]
    public void TurningABoneCarriesWhatHangsFromIt()
    {
        // Without a parent argument the figure stands alone, so FrameStepper drives it with no
        // scene or host.
        var figure = factory.BuildArmature("stick");
        var frames = new FrameStepper(figure, 0.25f);
        figure.GetComponent<Armature>()!.Play("wave");
        frames.Step(3);

        // Half a second in: the arm points up from its shoulder at (5, 10), the hand 10 further up.
        AssertPlaced(figure, "arm", new Vector2(5, 15), 90f);
        // The hand has no turn of its own here: its rest angle of 45 plus the arm's 90 gives 135.
        AssertPlaced(figure, "hand", new Vector2(5, 20), 135f);
        AssertPlaced(figure, "body", new Vector2(0, 10), 0f);
    }

    [Fact]
    public void PlayCountFromTheFileEndsTheAnimationOnItsLastPose()
    {
        var figure = factory.BuildArmature("stick");
        var armature = figure.GetComponent<Armature>()!;
        var frames = new FrameStepper(figure, 0.25f);
        var completions = 0;
        armature.Completed += _ => completions++;
        // A count of -1 means the count in the file, which is 2 for "wave".
        armature.Play("wave", playCount: -1);
        // Eight steps are 7 x 0.25 = 1.75 s, which is inside the second play.
        frames.Step(8);
        Assert.True(armature.IsPlaying);
        Assert.Equal(1, armature.CompletedPlays);
        // Two more steps reach 2.25 s, past the end of the second play.
        frames.Step(2);
        Assert.False(armature.IsPlaying);
        // Completed is raised once for the whole run, while CompletedPlays counts both plays.
        Assert.Equal((1, 2), (completions, armature.CompletedPlays));
        // A finished armature must no longer count as animating, or it would keep a host awake for
        // nothing.
        Assert.False(Animating.Any(figure));
        AssertPlaced(figure, "arm", new Vector2(10, 10), 0f);
    }

    [Fact]
    public void StopKeepsThePoseAndRestReturnsToTheRestPose()
    {
        var figure = factory.BuildArmature("stick");
        var armature = figure.GetComponent<Armature>()!;
        var frames = new FrameStepper(figure, 0.25f);
        armature.Play("wave");
        frames.Step(3);
        armature.Stop();
        // Without Stop these two frames would carry the arm on from 90 degrees.
        frames.Step(2);
        AssertPlaced(figure, "arm", new Vector2(5, 15), 90f);
        armature.Rest();
        AssertPlaced(figure, "arm", new Vector2(10, 10), 0f);
        // Rest also forgets the animation, besides resetting the pose.
        Assert.Null(armature.Animation);
    }

    /// <summary>
    /// A count of 0 loops without end, and so does -1 here because the file gives "walk" a count of
    /// 0. Halfway through a play the body is at X 5, on the last pose at X 10.
    /// </summary>
    [Theory]
    [InlineData(0, true, 5f)]
    [InlineData(-1, true, 5f)]
    [InlineData(3, false, 10f)]
    public void WalkLoopsForEverOrAsOftenAsAsked(int playCount, bool stillPlaying, float rootX)
    {
        var figure = factory.BuildArmature("stick");
        var armature = figure.GetComponent<Armature>()!;
        var frames = new FrameStepper(figure, 0.125f);
        armature.Play("walk", playCount);
        frames.Step(19);

        // 18 frames of 1/8 s after the first: 2.25 s, four and a half plays of 0.5 s; three plays end on the last pose.
        Assert.Equal(stillPlaying, armature.IsPlaying);
        Assert.Equal(rootX, figure.Find("body")!.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void AWalkingFigureInASceneDrawsItsImagesTurnedAndKeepsTheHostAwake()
    {
        var host = new HeadlessHost(fixture.Content.Library, 0.25f);
        host.Scenes.Register("Game", scene =>
        {
            var canvas = new SceneObject("Canvas", scene.Root);
            // The offset shows up in the draw list: the arm's (5, 15) in the figure becomes (105,
            // 115) on the canvas.
            canvas.Transform.LocalPosition = new Vector2(100, 100);
            // Playing with 0 loops without end, so IsAnimating is still true when it is checked.
            factory.BuildArmature("stick", canvas).GetComponent<Armature>()!.Play("wave", 0);
        });
        host.Scenes.LoadScene("Game");
        host.Step(3);

        var sprites = host.DrawList.Commands.Where(c => c.Kind == DrawKind.Sprite).ToArray();
        Assert.Equal(["torso", "arm", "hand"], sprites.Select(c => c.Sprite!.Name));
        // Rounding hides float noise from summing bone angles. The order is the slot order, so
        // later slots are drawn over earlier ones.
        Assert.Equal([0f, 90f, 135f], sprites.Select(c => MathF.Round(c.Rotation, 3)));
        Assert.Equal(new Vector2(105, 115), sprites[1].Dest.Center);
        Assert.True(host.Scenes.IsAnimating);
    }

    [Fact]
    public void LoadingScalesEveryLength()
    {
        var scaled = new SkeletonFactory(fixture.Content.Library);
        // The scale is given with the skeleton, yet it also doubles sizes taken from the picture:
        // the arm's 10 x 2 becomes 20 x 4. Angles stay as they are.
        scaled.LoadSkeleton(SkeletonFixture.SkeletonPath, scale: 2f);
        scaled.LoadAtlas(SkeletonFixture.AtlasPath);
        var figure = scaled.BuildArmature("stick");
        Assert.Equal(new Vector2(20, 4), figure.Find("arm")!.Transform.Size);
        AssertPlaced(figure, "arm", new Vector2(20, 20), 0f);
    }

    [Fact]
    public void MissingNamesAreReportedWithWhatThereIs()
    {
        var figure = factory.BuildArmature("stick");
        var noAnimation = Assert.Throws<InvalidOperationException>(() => figure.GetComponent<Armature>()!.Play("jump"));
        Assert.Contains("no animation \"jump\" (it has: wave, walk)", noAnimation.Message, StringComparison.Ordinal);
        var noArmature = Assert.Throws<InvalidOperationException>(() => factory.BuildArmature("bingdu"));
        Assert.Contains(SkeletonFixture.SkeletonPath, noArmature.Message, StringComparison.Ordinal);

        // Loading a skeleton without its atlas succeeds. The missing picture is reported when the
        // armature is built, starting with the first slot, "body".
        var withoutAtlas = new SkeletonFactory(fixture.Content.Library);
        withoutAtlas.LoadSkeleton(SkeletonFixture.SkeletonPath);
        var noPicture = Assert.Throws<ResourceException>(() => withoutAtlas.BuildArmature("stick"));
        Assert.Contains("slot \"body\": no loaded atlas has this picture", noPicture.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Compares to three decimals, since turned positions come out of float trigonometry. The slot
    /// must exist: Find's result is used without a null check.
    /// </summary>
    private static void AssertPlaced(SceneObject figure, string slot, Vector2 position, float rotation)
    {
        var transform = figure.Find(slot)!.Transform;
        Assert.Equal(position.X, transform.LocalPosition.X, 3);
        Assert.Equal(position.Y, transform.LocalPosition.Y, 3);
        Assert.Equal(rotation, transform.LocalRotation, 3);
    }
}
