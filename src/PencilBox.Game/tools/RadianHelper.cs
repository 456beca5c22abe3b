using System.Numerics;

namespace PencilBox.Game.Tools;

/// <summary>Lays out <see cref="count"/> points and rotations along an arc between two points.</summary>
public sealed class RadianHelper
{
    public readonly Vector3 startPoint;
    public readonly Vector3 endPoint;
    public readonly Vector3 center;
    public readonly int count;

    /// <param name="angle">A distance, not an angle: how far below the chord's midpoint the arc's centre lies.</param>
    public RadianHelper(Vector3 startPoint, Vector3 endPoint, int count, float angle)
    {
        this.startPoint = startPoint;
        this.endPoint = endPoint;
        this.count = count;
        center = ((startPoint + endPoint) * 0.5f) - new Vector3(0, angle, 0);
    }

    /// <summary>Point <paramref name="index"/> of <see cref="count"/>, all strictly between the two ends.</summary>
    public Vector3 GetPosByIndex(int index)
    {
        var t = (index + 1) / (float)(count + 1);
        return center + Slerp(startPoint - center, endPoint - center, t);
    }

    /// <summary>A rotation about the forward axis that points an object's up direction away from the centre.</summary>
    public Quaternion GetRotationByIndex(int index)
    {
        var v = center - GetPosByIndex(index);
        var degrees = (MathF.Atan2(v.Y, v.X) * 57.29578f) + 90f;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }

    /// <summary>Turns the direction of <paramref name="from"/> toward <paramref name="to"/> by the fraction t and blends the lengths.</summary>
    internal static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var fromLength = from.Length();
        var toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f)
        {
            return Vector3.Lerp(from, to, t);
        }

        var fromDirection = from / fromLength;
        var toDirection = to / toLength;
        var cos = Math.Clamp(Vector3.Dot(fromDirection, toDirection), -1f, 1f);
        var theta = MathF.Acos(cos);
        var length = fromLength + ((toLength - fromLength) * t);
        if (theta < 1e-6f)
        {
            return fromDirection * length;
        }

        var axis = Vector3.Cross(fromDirection, toDirection);
        // Opposite directions leave the plane open; turn over the top, as an arc above its centre does.
        axis = axis.LengthSquared() < 1e-12f ? -Vector3.UnitZ : Vector3.Normalize(axis);
        var turned = Vector3.Transform(fromDirection, Quaternion.CreateFromAxisAngle(axis, theta * t));
        return turned * length;
    }
}
