using System.Numerics;

namespace PencilBox.Engine.Objects;

/// <summary>
/// Where an object sits: a local position relative to its parent (y grows upwards), a scale, a size in
/// canvas units and a pivot (0..1 within the size, (0.5, 0.5) the centre) that the position names.
/// </summary>
public sealed class Transform2D
{
    private readonly SceneObject owner;

    internal Transform2D(SceneObject owner) => this.owner = owner;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Width and height in canvas units, before scaling.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The product of the scales of this object and all its ancestors.</summary>
    public Vector2 WorldScale => owner.Parent is null ? LocalScale : owner.Parent.Transform.WorldScale * LocalScale;

    /// <summary>The pivot's position on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => owner.Parent is null
            ? LocalPosition
            : owner.Parent.Transform.WorldPosition + (owner.Parent.Transform.WorldScale * LocalPosition);
        set => LocalPosition = owner.Parent is null
            ? value
            : (value - owner.Parent.Transform.WorldPosition) / owner.Parent.Transform.WorldScale;
    }

    /// <summary>The rectangle the object covers on the canvas: lower-left corner and scaled size.</summary>
    public (Vector2 Min, Vector2 Size) WorldRect
    {
        get
        {
            var size = Size * WorldScale;
            return (WorldPosition - (size * Pivot), size);
        }
    }

    /// <summary><see cref="WorldRect"/> as a rectangle with a positive width and height, also when a scale is negative.</summary>
    public Rect WorldBounds
    {
        get
        {
            var (min, size) = WorldRect;
            var max = min + size;
            return Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
        }
    }

    /// <summary>Rotation in degrees, counter-clockwise; only drawing follows it, hit tests and rectangles ignore it.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The sum of the rotations of this object and its ancestors.</summary>
    public float WorldRotation => owner.Parent is null ? LocalRotation : owner.Parent.Transform.WorldRotation + LocalRotation;

    /// <summary>True when <paramref name="point"/> (canvas units) lies inside <see cref="WorldRect"/>.</summary>
    public bool Contains(Vector2 point)
    {
        var (min, size) = WorldRect;
        var max = min + size;
        return point.X >= Math.Min(min.X, max.X) && point.X <= Math.Max(min.X, max.X)
            && point.Y >= Math.Min(min.Y, max.Y) && point.Y <= Math.Max(min.Y, max.Y);
    }
}
