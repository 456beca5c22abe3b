namespace PencilBox.Game.Puzzle;

/// <summary>A vertical pencil: slides up and down, its cells run downwards from <see cref="Chess.Position"/>.</summary>
public sealed class VChess(string uniqueID, string id, int length, string prefabName)
    : Chess(uniqueID, id, length, prefabName)
{
    public override int AreaArrow => 1;

    public override bool MoveTo(int col, int row)
    {
        AddExtraPosition(0, col, row);
        return true;
    }

    public override bool IsValidDir(Dir dir) => dir is Dir.Up or Dir.Down;

    public override int[] GetEdgePosition() => AreaArray[Length - 1];

    public override int GetChessType() => 2;

    public override Chess Clone() => CopyAreaTo(new VChess(UniqueID, Id, Length, PrefabName));
}
