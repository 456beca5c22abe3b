/*
 * Writes a one-bone skeleton with its picture and sprite sheet, builds it in a scene and checks in
 * a screenshot where the red arm lies. All files must exist before LoadScene, because the scene
 * callback loads them.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Skeletal;
using PencilBox.Engine.Window;
using Raylib_cs;
using Color = PencilBox.Engine.Rendering.Color;
using Image = PencilBox.Engine.Ui.Image;

namespace PencilBox.Engine.WindowTests;

/// <summary>A skeletal figure in a real window: its images are drawn turned with their bones.</summary>
[Collection(WindowCollection.Name)]
public sealed class SkeletalWindowTests(WindowFixture fixture)
{
    private readonly WindowHost host = fixture.Host;

    [Fact]
    public void ATurnedBoneDrawsItsImageTurnedAroundTheImageCentre()
    {
        var folder = Path.Combine(fixture.ContentDirectory, "Animations");
        Directory.CreateDirectory(folder);
        // The 20 x 4 picture is drawn at the slot's 200 x 40, ten times its size.
        var picture = Raylib.GenImageColor(20, 4, Raylib_cs.Color.Red);
        Raylib.ExportImage(picture, Path.Combine(folder, "arm_tex.png"));
        Raylib.UnloadImage(picture);
        File.WriteAllText(Path.Combine(folder, "arm_tex.sheet.json"), """{"sprites":[{"name":"arm","x":0,"y":0,"w":20,"h":4}]}""");
        // The slot's image name must match a sprite in the sheet, and its bone a bone listed here.
        // The image centre is 100 along the bone, so the 200-long arm starts at the shoulder; the
        // bone's 90 degrees turn that offset upwards too.
        File.WriteAllText(Path.Combine(folder, "arm_ske.json"), """
            {"armatures":[{"name":"arm","bones":[{"name":"shoulder","rotation":90}],
              "slots":[{"name":"arm","bone":"shoulder","image":"arm","x":100,"width":200,"height":40}]}]}
            """);

        host.Scenes.Register("skeletal_figure", scene =>
        {
            var canvas = new SceneObject("Canvas", scene.Root);
            canvas.Transform.WorldPosition = new Vector2(CanvasSize.Width / 2, CanvasSize.Height / 2);
            canvas.Transform.Size = new Vector2(CanvasSize.Width, CanvasSize.Height);
            canvas.AddComponent(new Image { Color = Color.White });
            var factory = new SkeletonFactory(scene.Resources);
            // Skeleton and atlas are both loaded before BuildArmature asks for "arm".
            factory.LoadSkeleton("Animations/arm_ske");
            factory.LoadAtlas("Animations/arm_tex");
            factory.BuildArmature("arm", canvas);
        });
        host.Scenes.LoadScene("skeletal_figure");
        host.RunFrames(2);

        // The arm stands up from the figure's origin (the canvas centre): 200 long, 40 wide.
        using var shot = Screenshot.Take(fixture, "skeletal_figure");
        // Turned, the arm covers x 340..380 and y 640..840, so 700 and 820 are red. Unturned it
        // would cover x 360..560, with its centre at (460, 640).
        Assert.True(IsRed(shot.AtCanvas(360, 700)), "the turned arm is missing above the shoulder");
        Assert.True(IsRed(shot.AtCanvas(360, 820)), "the turned arm is too short");
        Assert.False(IsRed(shot.AtCanvas(460, 640)), "the arm lies where it would lie unturned");
        Assert.False(IsRed(shot.AtCanvas(360, 580)), "the arm reaches below the shoulder");
    }

    /// <summary>
    /// Accepts raylib's red (230, 41, 55) and rejects the white canvas through its green and blue.
    /// </summary>
    private static bool IsRed(Raylib_cs.Color c) => c.R > 180 && c.G < 90 && c.B < 90;
}
