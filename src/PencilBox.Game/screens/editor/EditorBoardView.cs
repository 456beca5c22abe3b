using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Editor;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;

namespace PencilBox.Game.Screens.Editor;

/// <summary>
/// What the editor shows on the board: one view per pencil of the layout (rebuilt whole after every change, the
/// board being small), the glow round the selected one, and the ghost a drag carries, green where it may land and
/// red where it may not. Geometry comes from the board's own <see cref="BaseMap"/>.
/// </summary>
public sealed class EditorBoardView(SceneObject container, SceneObject ghostLayer, BaseMap board, ResourceLibrary resources, ConfigHelper chesses)
{
    public const string PencilPrefix = "pencil_";

    private static readonly Color Allowed = Color.FromBytes(120, 220, 120).WithAlpha(0.8f);
    private static readonly Color Refused = Color.FromBytes(230, 60, 50).WithAlpha(0.8f);
    private static readonly Color Leaving = Color.White.WithAlpha(0.45f);
    private static readonly Color Glow = Color.FromBytes(255, 215, 60).WithAlpha(0.75f);

    private readonly List<SceneObject> views = new();
    private SceneObject? ghost;

    /// <summary>Shows <paramref name="layout"/> with pencil <paramref name="selected"/> (or none, −1) glowing.</summary>
    public void Show(Layout layout, IReadOnlyList<string?> kinds, int selected, EditorScreen screen)
    {
        foreach (var view in views)
        {
            view.Destroy();
        }

        views.Clear();
        for (var i = 0; i < layout.Count; i++)
        {
            var (centre, size) = Rect(layout[i]);
            if (i == selected)
            {
                var glow = Widgets.Box(container, "selectionGlow", centre.X, centre.Y, size.X + 16, size.Y + 16);
                glow.AddComponent(new Image { Color = Glow, RaycastTarget = false });
                views.Add(glow);
            }

            var view = Widgets.Box(container, PencilPrefix + (i + 1), centre.X, centre.Y, size.X, size.Y);
            view.AddPicture(resources, Picture(kinds[i]), PencilTemplates.Fallback(i == 0));
            view.AddComponent(new EditorDragSource { screen = screen, PencilIndex = i });
            views.Add(view);
        }
    }

    /// <summary>The ghost of <paramref name="pencil"/> at its place, tinted by whether it may land there.</summary>
    public void ShowGhost(Pencil pencil, string? kind, bool allowed)
    {
        var (centre, size) = Rect(pencil);
        PlaceGhost(kind, centre, size, allowed ? Allowed : Refused);
    }

    /// <summary>The ghost of <paramref name="pencil"/> held off the board at <paramref name="centre"/>: dropping takes it away.</summary>
    public void ShowGhostOff(Pencil pencil, string? kind, Vector2 centre) => PlaceGhost(kind, centre, Rect(pencil).Size, Leaving);

    public void HideGhost()
    {
        ghost?.Destroy();
        ghost = null;
    }

    /// <summary>Shows pencil <paramref name="index"/> faint while it is carried.</summary>
    public void Dim(int index)
    {
        if (views.Find(v => v.Name == PencilPrefix + (index + 1))?.GetComponent<Image>() is { } image)
        {
            image.Color = Leaving;
        }
    }

    /// <summary>Whether a canvas point lies on the board's grid.</summary>
    public bool IsOnBoard(Vector2 point)
    {
        var (col, row) = CellsAt(point);
        return Board.Contains((int)MathF.Floor(col), (int)MathF.Floor(row));
    }

    /// <summary>The pencil of that shape whose middle is nearest <paramref name="centre"/>, snapped to the cells.</summary>
    public Pencil Snap(Pencil shape, Vector2 centre)
    {
        var (col, row) = CellsAt(centre);
        var half = shape.Length / 2f;
        return shape.Vertical
            ? shape with { Col = (int)MathF.Floor(col), Row = (int)MathF.Round(row + half - 1f, MidpointRounding.AwayFromZero) }
            : shape with { Col = (int)MathF.Round(col - half, MidpointRounding.AwayFromZero), Row = (int)MathF.Floor(row) };
    }

    /// <summary>The middle and the size of a pencil on the board, canvas units.</summary>
    public (Vector2 Centre, Vector2 Size) Rect(Pencil pencil)
    {
        var cell = board.CellSize;
        var origin = new Vector2(board.Origin.X, board.Origin.Y);
        var length = pencil.Length * cell;
        return pencil.Vertical
            ? (origin + new Vector2((pencil.Col + 0.5f) * cell, (pencil.Row + 1f - (pencil.Length / 2f)) * cell), new Vector2(cell, length))
            : (origin + new Vector2((pencil.Col + (pencil.Length / 2f)) * cell, (pencil.Row + 0.5f) * cell), new Vector2(length, cell));
    }

    /// <summary>The picture of a kind; the key's when the kind is unknown.</summary>
    public string Picture(string? kind) => PencilTemplates.PicturePath(chesses.GetRecord(kind ?? EditorPalette.KeyKind).GetText("prefab"));

    private (float Col, float Row) CellsAt(Vector2 point) =>
        ((point.X - board.Origin.X) / board.CellSize, (point.Y - board.Origin.Y) / board.CellSize);

    private void PlaceGhost(string? kind, Vector2 centre, Vector2 size, Color tint)
    {
        HideGhost();
        ghost = Widgets.Box(ghostLayer, "ghost", centre.X, centre.Y, size.X, size.Y);
        var image = ghost.AddPicture(resources, Picture(kind), tint);
        image.Color = tint;
        image.RaycastTarget = false;
    }
}
