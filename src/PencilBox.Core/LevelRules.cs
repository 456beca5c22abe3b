namespace PencilBox.Core;

/// <summary>
/// What a level's layout must keep beyond being a layout: the key pencil first, lying in the exit's row;
/// at most <see cref="Board.MaxPencils"/> pencils; every pencil at least two cells long.
/// </summary>
public static class LevelRules
{
    /// <summary>What keeps the pencils from being a level's layout, or null. Pencils are named by their place, counted from 1.</summary>
    public static string? FindProblem(IReadOnlyList<Pencil> pencils)
    {
        if (pencils.Count == 0 || pencils[0].Vertical || pencils[0].Row != Board.KeyRow)
        {
            return $"pencil 1 must be the key pencil, lying horizontally in row {Board.KeyRow}";
        }

        if (pencils.Count > Board.MaxPencils)
        {
            return $"{pencils.Count} pencils, a level holds at most {Board.MaxPencils}";
        }

        for (var i = 0; i < pencils.Count; i++)
        {
            if (!pencils[i].Movable)
            {
                return $"pencil {i + 1} is {pencils[i].Length} cell long, a pencil needs 2 at least";
            }
        }

        return Layout.FindProblem(pencils);
    }
}
