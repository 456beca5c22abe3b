using PencilBox.Engine.Logging;
using PencilBox.Engine.Platform;

namespace PencilBox.Game.Solver;

/// <summary>
/// Tells whether the layout of a game has become a dead end, one from which the key pencil can never get out.
/// Moves, undos and resets only mark the layout as changed; <see cref="Update"/>, called once per frame, looks at
/// it then, outside the move's own notifications. A layout not seen before is searched on a worker thread, so no
/// frame waits for the search; its answer comes back through the message channel. Each layout is searched once
/// and remembered by its map.
/// </summary>
public sealed class DeadEndWatcher : IDisposable
{
    private readonly Puzzle.Game game;
    private readonly Dictionary<string, bool> deadEnds = new(StringComparer.Ordinal);
    private bool changed = true;
    private BackgroundWork? search;

    public DeadEndWatcher(Puzzle.Game game)
    {
        this.game = game;
        game.onStepChanged += _ => changed = true;
        game.onGameReset += () => changed = true;
    }

    /// <summary>Raised when the layout becomes a dead end (true) or stops being one (false).</summary>
    public event Action<bool>? onDeadEndChanged;

    /// <summary>Whether the layout was a dead end when last looked at.</summary>
    public bool IsDeadEnd { get; private set; }

    /// <summary>How many layouts have been searched so far.</summary>
    public int LayoutsSearched => deadEnds.Count;

    /// <summary>
    /// Looks at the layout if it changed since the last call: a known layout is announced at once, a new one is
    /// searched on <paramref name="channel"/>'s worker and announced when the answer comes, if the layout is
    /// still the same then. While a search runs, further changes wait for its answer.
    /// </summary>
    public void Update(MessageChannel channel)
    {
        if (!changed || search is not null)
        {
            return;
        }

        changed = false;
        var map = MapHelper.MapOf(game);
        if (deadEnds.TryGetValue(map, out var known))
        {
            Announce(known);
            return;
        }

        if (game.IsVictory() || !CanSearch(map, out var layout))
        {
            deadEnds[map] = false;
            Announce(false);
            return;
        }

        search = channel.Run("dead-end search", _ => Search.IsDeadEnd(layout), deadEnd =>
        {
            search = null;
            deadEnds[map] = deadEnd;
            if (!changed)
            {
                Announce(deadEnd);
            }
        });
    }

    /// <summary>Drops a search still running; its answer would come after the level was left.</summary>
    public void Dispose()
    {
        search?.Cancel();
        search = null;
    }

    private static bool CanSearch(string map, out Layout layout)
    {
        if (MapText.TryRead(map, out layout, out _, out var reason))
        {
            return true;
        }

        Log.Warning($"DeadEndWatcher: cannot search the map \"{map}\": {reason}");
        return false;
    }

    private void Announce(bool deadEnd)
    {
        if (deadEnd != IsDeadEnd)
        {
            IsDeadEnd = deadEnd;
            onDeadEndChanged?.Invoke(deadEnd);
        }
    }
}
