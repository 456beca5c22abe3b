using PencilBox.Game.Puzzle;

namespace PencilBox.Tools.Levels;

/// <summary>
/// The usable kinds of a pencil catalogue, and the colours the generator gives to pencils of each
/// shape: the kinds of one axis and length take turns, so neighbours rarely share a colour.
/// </summary>
internal sealed class PencilKinds
{
    private readonly Dictionary<string, PencilKind> byId;
    private readonly Dictionary<(bool Horizontal, int Length), PencilKind[]> byShape;

    public PencilKinds(IEnumerable<PencilKind> kinds)
    {
        var list = kinds.ToList();
        byId = list.GroupBy(k => k.Id).ToDictionary(g => g.Key, g => g.First());
        byShape = list.Where(k => !k.IsKey)
            .GroupBy(k => (k.Horizontal, k.Length))
            .ToDictionary(g => g.Key, g => g.ToArray());
    }

    /// <summary>The kinds of a parsed pencil catalogue whose records are complete; the others are left out.</summary>
    public static PencilKinds From(ConfigHelper chesses)
    {
        return new PencilKinds(chesses.Records.Select(PencilKind.Read).OfType<PencilKind>());
    }

    public PencilKind? Find(string id) => byId.GetValueOrDefault(id);

    /// <summary>The "pencils" text of a layout, colours rotated by <paramref name="turn"/>.</summary>
    public string LayoutText(Layout layout, int turn)
    {
        var used = new Dictionary<(bool, int), int>();
        var entries = new List<string>(layout.Count);
        for (var i = 0; i < layout.Count; i++)
        {
            var pencil = layout[i];
            string id;
            if (i == 0)
            {
                id = Board.KeyKind;
            }
            else
            {
                var shape = (!pencil.Vertical, pencil.Length);
                if (!byShape.TryGetValue(shape, out var choices))
                {
                    throw new InvalidOperationException(
                        $"the pencil catalogue has no {(pencil.Vertical ? "vertical" : "horizontal")} kind {pencil.Length} long");
                }

                var n = used.GetValueOrDefault(shape);
                used[shape] = n + 1;
                id = choices[(n + turn) % choices.Length].Id;
            }

            entries.Add($"{id},{pencil.Col},{pencil.Row}");
        }

        return string.Join(";", entries);
    }
}
