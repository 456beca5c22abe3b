using PencilBox.Engine.Logging;

namespace PencilBox.Game.Solver;

/// <summary>
/// Tells whether the layout of a game has become a dead end, one from which the key pencil can never get out.
/// Moves, undos and resets only mark the layout as changed; <see cref="Update"/>, called once per frame, searches
/// it then, outside the move's own notifications. Each layout is searched once and remembered by its map.
/// </summary>
public sealed class DeadEndWatcher
{
    private readonly Puzzle.Game game;
    private readonly Dictionary<string, bool> deadEnds = new(StringComparer.Ordinal);
    private bool changed = true;

    public DeadEndWatcher(Puzzle.Game game)
    {
        this.game = game;
        game.onStepChanged += _ => changed = true;
        game.onGameReset += () => changed = true;
    }

    /// <summary>Raised by <see cref="Update"/> when the layout becomes a dead end (true) or stops being one (false).</summary>
    public event Action<bool>? onDeadEndChanged;

    /// <summary>Whether the layout was a dead end when <see cref="Update"/> last looked.</summary>
    public bool IsDeadEnd { get; private set; }

    /// <summary>How many layouts have been searched so far.</summary>
    public int LayoutsSearched => deadEnds.Count;

    /// <summary>Searches the layout if it changed since the last call and announces a change of its state.</summary>
    public void Update()
    {
        if (!changed)
        {
            return;
        }

        changed = false;
        var map = MapHelper.MapOf(game);
        if (!deadEnds.TryGetValue(map, out var deadEnd))
        {
            deadEnd = Search(map);
            deadEnds[map] = deadEnd;
        }

        if (deadEnd != IsDeadEnd)
        {
            IsDeadEnd = deadEnd;
            onDeadEndChanged?.Invoke(deadEnd);
        }
    }

    private bool Search(string map)
    {
        if (game.IsVictory())
        {
            return false;
        }

        if (!MapLayout.TryRead(map, out var layout, out var reason))
        {
            Log.Warning($"DeadEndWatcher: cannot search the map \"{map}\": {reason}");
            return false;
        }

        return CompactSearch.Solve(layout) is null;
    }
}
