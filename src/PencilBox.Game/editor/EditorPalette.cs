using System.Globalization;
using PencilBox.Core;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Editor;

/// <summary>
/// The pencil shapes of the pencil catalogue the editor offers, horizontal before vertical and short before long, and
/// the one rule that gives a layout's pencils their kinds: the key is kind "1", and the n-th pencil of a shape takes
/// that shape's kinds in turn. So a layout, however it was made or decoded, always looks the same.
/// </summary>
public sealed class EditorPalette
{
    public const string KeyKind = Board.KeyKind;

    private EditorPalette(IReadOnlyList<PaletteShape> shapes) => Shapes = shapes;

    public IReadOnlyList<PaletteShape> Shapes { get; }

    public static EditorPalette FromCatalogue(ConfigHelper chesses)
    {
        var shapes = chesses.Records
            .Where(r => r.Key != KeyKind)
            .GroupBy(r => (Vertical: r.GetInt("type") == 3, Length: r.GetInt("length")))
            .OrderBy(g => g.Key.Vertical).ThenBy(g => g.Key.Length)
            .Select(g => new PaletteShape(g.Key.Vertical, g.Key.Length, g.Select(r => r.Key).ToList()))
            .ToList();
        return new EditorPalette(shapes);
    }

    /// <summary>The shape of that pencil, or null when the catalogue has no kind of it.</summary>
    public PaletteShape? ShapeOf(Pencil pencil) => Shapes.FirstOrDefault(s => s.Fits(pencil));

    /// <summary>The kind of every pencil, the key first, in order; null for a shape the catalogue lacks.</summary>
    public IReadOnlyList<string?> KindsOf(IEnumerable<Pencil> pencils)
    {
        var used = new Dictionary<PaletteShape, int>();
        var kinds = new List<string?> { KeyKind };
        foreach (var pencil in pencils.Skip(1))
        {
            var shape = ShapeOf(pencil);
            if (shape is null)
            {
                kinds.Add(null);
                continue;
            }

            var n = used.GetValueOrDefault(shape);
            used[shape] = n + 1;
            kinds.Add(shape.Kinds[n % shape.Kinds.Count]);
        }

        return kinds;
    }

    /// <summary>What keeps the layout from being built with the catalogue's kinds, or null.</summary>
    public string? FindMissingKind(Layout layout)
    {
        var kinds = KindsOf(layout.Pencils);
        var missing = kinds.ToList().IndexOf(null);
        if (missing < 0)
        {
            return null;
        }

        var pencil = layout[missing];
        return $"pencil {missing + 1} is {(pencil.Vertical ? "vertical" : "horizontal")} and {pencil.Length} long, a shape the pencil catalogue has no kind of";
    }

    /// <summary>The layout in the level catalogue's "pencils" form: "kind,col,row" entries joined by ";".</summary>
    public string PencilsText(Layout layout)
    {
        var kinds = KindsOf(layout.Pencils);
        return string.Join(';', layout.Pencils.Select((p, i) =>
            string.Create(CultureInfo.InvariantCulture, $"{kinds[i]},{p.Col},{p.Row}")));
    }
}
