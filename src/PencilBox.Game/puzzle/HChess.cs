namespace PencilBox.Game.Puzzle;

/// <summary>A horizontal pencil: slides left and right, its cells run rightwards from <see cref="Chess.Position"/>.</summary>
public sealed class HChess(string uniqueID, string id, int length, string prefabName)
    : Chess(uniqueID, id, length, prefabName)
{
    public override int AreaArrow => 2;

    public override bool MoveTo(int col, int row)
    {
        AddExtraPosition(0, col, row);
        return true;
    }

    public override bool IsValidDir(Dir dir) => dir is Dir.Left or Dir.Right;

    public override int[] GetEdgePosition() => AreaArray[Length - 1];

    public override int GetChessType() => 1;

    public override Chess Clone() => CopyAreaTo(new HChess(UniqueID, Id, Length, PrefabName));
}
