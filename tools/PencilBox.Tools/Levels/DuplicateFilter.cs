namespace PencilBox.Tools.Levels;

/// <summary>
/// Rejects near-duplicates: a layout that equals, up to pencils that never move, any layout
/// reachable in a level already taken (which includes that level's own start).
/// </summary>
internal sealed class DuplicateFilter
{
    private readonly HashSet<ulong> seen = [];

    /// <summary>Takes the layout unless it is a near-duplicate; answers whether it was taken.</summary>
    public bool TryTake(Layout layout, ReachableSpace space)
    {
        space.Explore(layout);
        var moving = space.NeverMoving().Select(never => !never).ToArray();
        if (seen.Contains(Signature(layout, moving)))
        {
            return false;
        }

        foreach (var reachable in space.AllLayouts())
        {
            seen.Add(Signature(reachable, moving));
        }

        return true;
    }

    // FNV-1a over the moving pencils, key first, the others in a fixed order, so neither the
    // pencils' order nor their colours tell two layouts apart.
    private static ulong Signature(Layout layout, bool[] moving)
    {
        var pencils = layout.Pencils.Where((_, i) => moving[i] || i == 0).ToList();
        var ordered = pencils.Take(1).Concat(pencils.Skip(1).OrderBy(LayoutEdits.Shape));
        var hash = 14695981039346656037UL;
        foreach (var p in ordered)
        {
            foreach (var part in new[] { p.Vertical ? 2 : 1, p.Line, p.Length, p.Along })
            {
                hash = (hash ^ (ulong)part) * 1099511628211UL;
            }
        }

        return hash;
    }
}
