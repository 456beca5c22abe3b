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
/// The pencil view templates "Prefabs/" + the catalogue's prefab name, one per pencil kind. The root's pivot is
/// the centre of the anchor cell; a horizontal pencil reaches to the right of it, a vertical one downwards.
/// Each draws "Textures/Pencils/" + the prefab name without its "Pencil_" prefix. Templates are built for
/// a cell of <see cref="CellUnits"/> and scaled to the board's cell when placed.
/// </summary>
public static class PencilTemplates
{
    public const string Folder = "Prefabs/";
    public const string PicturePrefix = "Pencil_";
    public const float CellUnits = 100f;
    public const string SlideSound = "Sounds/slide";

    public static void Register(ResourceLibrary resources, ConfigHelper chesses)
    {
        foreach (var record in chesses.Records)
        {
            var prefab = record.GetText("prefab");
            var length = record.GetInt("length");
            var type = record.GetInt("type");
            var isKey = record.Key == ChessesMediator.KeyPencilId;
            resources.Templates.Register(Folder + prefab, root => Build(root, resources, prefab, length, type, isKey));
        }
    }

    /// <summary>The picture a pencil view of that prefab draws.</summary>
    public static string PicturePath(string prefab) =>
        "Textures/Pencils/" + (prefab.StartsWith(PicturePrefix, StringComparison.Ordinal) ? prefab[PicturePrefix.Length..] : prefab);

    /// <summary>The colour a pencil draws in while its picture is missing.</summary>
    public static Color Fallback(bool isKey) => isKey ? Color.FromBytes(210, 50, 40) : Color.FromBytes(90, 130, 190);

    private static void Build(SceneObject root, ResourceLibrary resources, string prefab, int length, int type, bool isKey)
    {
        root.Transform.Size = new Vector2(CellUnits);
        var vertical = type == 3;
        var reach = (length - 1) * CellUnits * 0.5f;
        var (centreX, centreY, width, height) = vertical
            ? (0f, -reach, CellUnits, length * CellUnits)
            : (reach, 0f, length * CellUnits, CellUnits);
        var highlight = Widgets.Box(root, "selectionGlow", centreX, centreY, width, height);
        highlight.AddComponent<SelectionGlow>();
        highlight.SetActive(false);
        var body = Widgets.Box(root, "chess", centreX, centreY, width, height);
        body.AddPicture(resources, PicturePath(prefab), Fallback(isKey));
        // The number key's badge sits on the anchor cell, the same end of every pencil.
        var badge = Widgets.Box(root, "keyNumber", 0, 0, 44, 44);
        badge.AddPicture(resources, "Textures/UI/dot_on", SelectionGlow.GlowColor).RaycastTarget = false;
        var number = Widgets.Box(badge, "number", 0, 1, 44, 44).AddLabel("", 30, ScreenColors.Ink);
        badge.SetActive(false);
        body.AddComponent(new ChessComponent { chessType = type, audio = body.AddSound(resources, SlideSound), highlight = highlight, keyNumber = number });

        var flowchart = root.AddComponent<Flowchart>();
        if (isKey)
        {
            // Out through the exit and gone.
            flowchart.AddBlock(ChessesMediator.VictoryMovingBlock, new CallCommand(
                () =>
                {
                    var target = root.Transform.WorldPosition + new Vector2(length * CellUnits * root.Transform.WorldScale.X, 0f);
                    root.MoveTo(target, 0.45f, Easing.InSine);
                    root.FadeTo(0f, 0.45f, Easing.InQuad);
                },
                "slide out through the exit"));
        }
    }
}
