namespace PencilBox.Game.Tools;

/// <summary>One cell of a path-finding grid with its search values; ordered by g + h.</summary>
public sealed class MapPointModel : IComparable
{
    public float g;
    public float h = 1;
    public bool isWall;
    public MapPointModel? parent;
    public (int x, int y) pos;
    public int index;

    public MapPointModel(int x, int y)
    {
        pos = (x, y);
    }

    public float F => g + h;

    public int CompareTo(object? obj)
    {
        var other = (MapPointModel)obj!;
        return F < other.F ? -1 : F > other.F ? 1 : 0;
    }
}
