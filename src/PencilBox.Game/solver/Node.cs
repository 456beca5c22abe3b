namespace PencilBox.Game.Solver;

/// <summary>
/// One configuration reached by the search: the map after the move, the position of the node it came
/// from within the previous depth, the moved pencil's symbol and the move's direction in <c>Dir</c>
/// numbering. The start node has symbol 'z' and direction −1.
/// </summary>
public sealed record Node(string map, int parent, char uid, int dir);
