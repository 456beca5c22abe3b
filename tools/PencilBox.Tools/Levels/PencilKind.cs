namespace PencilBox.Tools.Levels;

/// <summary>One record of the pencil catalogue as the level tools use it.</summary>
internal sealed record PencilKind(string Id, bool Horizontal, int Length, string Prefab)
{
    public bool IsKey => Id == Board.KeyKind;
}
