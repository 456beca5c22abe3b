namespace PencilBox.Tools.Levels;

/// <summary>Whether each pencil of a layout changes its shortest solution, and the removal of those that do not.</summary>
internal static class PencilRelevance
{
    /// <summary>
    /// Removes, one at a time, pencils whose removal leaves the shortest solution as it is, until every
    /// remaining pencil matters. The solution length never changes on the way.
    /// </summary>
    public static Layout Prune(Layout layout, ReachableSpace space)
    {
        space.Explore(layout);
        var moves = space.StartDistance;
        for (var i = layout.Count - 1; i >= 1; i--)
        {
            var reduced = layout.Without(i);
            space.Explore(reduced);
            if (space.StartDistance == moves)
            {
                layout = reduced;
                i = layout.Count;
            }
        }

        return layout;
    }

    /// <summary>True when removing any one pencil other than the key changes the shortest solution.</summary>
    public static bool EveryPencilMatters(Layout layout, ReachableSpace space)
    {
        space.Explore(layout);
        var moves = space.StartDistance;
        for (var i = 1; i < layout.Count; i++)
        {
            space.Explore(layout.Without(i));
            if (space.StartDistance == moves)
            {
                return false;
            }
        }

        return true;
    }
}
