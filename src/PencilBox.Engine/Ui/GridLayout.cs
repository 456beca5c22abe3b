using System.Numerics;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Places the active children of its object in rows of <see cref="Columns"/> cells, left to right and top to bottom,
/// the block centred across the object and starting at its top edge. Children keep their own size; each is
/// centred in its cell. It arranges every frame, so children added by code find their place before they are drawn.
/// </summary>
public sealed class GridLayout : Component
{
    /// <summary>Cells per row; 0 puts every child in one row.</summary>
    public int Columns { get; set; }

    public Vector2 CellSize { get; set; }

    /// <summary>The gap between neighbouring cells, across and down.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Puts the children in their cells now.</summary>
    public void Arrange()
    {
        var items = Owner.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).ToList();
        if (items.Count == 0)
        {
            return;
        }

        var columns = Columns > 0 ? Math.Min(Columns, items.Count) : items.Count;
        var blockWidth = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        var transform = Owner.Transform;
        var left = (-transform.Size.X * transform.Pivot.X) + ((transform.Size.X - blockWidth) / 2f);
        var top = transform.Size.Y * (1f - transform.Pivot.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var centre = new Vector2(
                left + (column * (CellSize.X + Spacing.X)) + (CellSize.X / 2f),
                top - (row * (CellSize.Y + Spacing.Y)) - (CellSize.Y / 2f));
            var child = items[i].Transform;
            child.LocalPosition = centre + ((child.Pivot - new Vector2(0.5f, 0.5f)) * child.Size * child.LocalScale);
        }
    }

    protected internal override void Start() => Arrange();

    protected internal override void Update(FrameTime time) => Arrange();
}
