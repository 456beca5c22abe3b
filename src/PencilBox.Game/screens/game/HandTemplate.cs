/*
 * Registers the template of the tutorial's hand. Each instance gets a finger picture and a
 * flowchart with one endless block per direction; TutorialMediator places the root on a pencil and
 * runs the block that BlockOf names.
 */
using System.Numerics;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Flow.Commands;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// "Prefabs/Hand": the tutorial's pointing hand, its fingertip on the root's position, with a flowchart
/// whose blocks "SkeeLeft", "SkeeRight", "SkeeUp" and "SkeeDown" show the swipe over and over.
/// </summary>
public static class HandTemplate
{
    public const string Name = "Prefabs/Hand";
    public const float SwipeLength = 160f;

    // The fingertip sits at (78, 14) px of the 192 x 256 px picture, drawn at half size.
    private static readonly Vector2 PictureSize = new(96f, 128f);
    /// <summary>
    /// At half size the fingertip is 39 from the picture's left edge and 7 from its top, while the
    /// centre is at (48, 64). Putting the centre at (9, -57) therefore brings the fingertip to the
    /// root's origin.
    /// </summary>
    private static readonly Vector2 Rest = new(48f - 39f, -(64f - 7f));

    /// <summary>
    /// Used both to add the blocks and to run them, so the names cannot drift apart.
    /// </summary>
    public static string BlockOf(Dir dir) => dir switch
    {
        Dir.Left => "SkeeLeft",
        Dir.Right => "SkeeRight",
        Dir.Up => "SkeeUp",
        _ => "SkeeDown",
    };

    public static void Register(ResourceLibrary resources) => resources.Templates.Register(Name, root =>
    {
        root.Transform.Size = new Vector2(8f);
        var finger = Widgets.Box(root, "finger", Rest.X, Rest.Y, PictureSize.X, PictureSize.Y);
        finger.AddPicture(resources, "Textures/UI/hand", Color.FromBytes(250, 220, 190)).RaycastTarget = false;
        var flowchart = root.AddComponent<Flowchart>();
        foreach (var dir in new[] { Dir.Left, Dir.Right, Dir.Up, Dir.Down })
        {
            var way = dir switch
            {
                Dir.Left => new Vector2(-SwipeLength, 0f),
                Dir.Right => new Vector2(SwipeLength, 0f),
                Dir.Up => new Vector2(0f, SwipeLength),
                _ => new Vector2(0f, -SwipeLength),
            };
            var block = BlockOf(dir);
            // The first move takes no time and brings the faded finger back to its start. The last
            // command runs the same block again, so the swipe repeats, with durations adding up to
            // 1.6 seconds a round.
            flowchart.AddBlock(
                block,
                new MoveToCommand(finger, Rest, 0f) { Local = true },
                new FadeToCommand(finger, 1f, 0.15f),
                new WaitCommand(0.2f),
                new MoveToCommand(finger, Rest + way, 0.7f) { Local = true, Easing = Easing.InOutSine },
                new FadeToCommand(finger, 0f, 0.25f),
                new WaitCommand(0.3f),
                new RunBlockCommand(block));
        }
    });
}
