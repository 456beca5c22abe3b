using System.Globalization;

namespace PencilBox.Game.Puzzle;

/// <summary>
/// Builds the pencils of a level and the <see cref="Game"/> that plays it from the level and pencil
/// catalogues. A layout that breaks the rules the level check applies (the same <see cref="LayoutReader"/>),
/// and any other unplayable content, stops the building with a <see cref="CatalogueException"/>.
/// </summary>
public sealed class LevelBuilder(ConfigHelper levels, ConfigHelper chesses)
{
    private readonly Dictionary<string, PencilKind> kinds = chesses.Records
        .Select(PencilKind.Read).OfType<PencilKind>()
        .DistinctBy(k => k.Id)
        .ToDictionary(k => k.Id);

    public ConfigHelper LevelCatalogue => levels;

    public ConfigHelper ChessCatalogue => chesses;

    /// <summary>The game of the level whose id is the decimal text <paramref name="levelId"/>, pencils laid out and exit set.</summary>
    public Game CreateGame(string levelId)
    {
        if (!int.TryParse(levelId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            throw new CatalogueException(levels.Catalogue, $"level \"{levelId}\"", "the level id is not a decimal integer");
        }

        return NewGame(CreateChesses(level));
    }

    /// <summary>The game of a layout whose pencil <c>i</c> is of kind <paramref name="kinds"/>[i] (a level the player built).</summary>
    public Game CreateGame(Layout layout, IReadOnlyList<string> kinds)
    {
        var chesses = layout.Pencils.Select((pencil, i) =>
        {
            var chess = CreateChess(kinds[i], (i + 1).ToString(CultureInfo.InvariantCulture));
            chess.Position = [pencil.Col, pencil.Row];
            return chess;
        });
        return NewGame(chesses.ToList());
    }

    private static Game NewGame(List<Chess> chesses)
    {
        var game = new Game(Board.Width, Board.Height);
        game.SetChesses(chesses);
        game.SetExitPosition(Board.ExitCol, Board.ExitRow);
        return game;
    }

    /// <summary>What keeps the level from being played, or null when it can be built.</summary>
    public string? FindProblem(string levelId)
    {
        try
        {
            CreateGame(levelId);
            return null;
        }
        catch (CatalogueException e)
        {
            return e.Message;
        }
    }

    /// <summary>The pencils of level number <paramref name="level"/>, with uniqueIDs "1", "2", ... in layout order.</summary>
    public List<Chess> CreateChesses(int level)
    {
        var record = levels.GetRecord(level.ToString(CultureInfo.InvariantCulture));
        var entries = record.GetSplitText("pencils", ";");
        var pencils = new List<Chess>(entries.Length);
        var counter = 1;
        foreach (var entry in entries)
        {
            var where = $"layout entry {counter} \"{entry}\"";
            var fields = ConfigHelper.Split(entry, ",");
            if (fields.Length < 3)
            {
                throw record.Error($"{where} has {fields.Length} field{(fields.Length == 1 ? "" : "s")}, needs 3");
            }

            Chess chess;
            try
            {
                chess = CreateChess(fields[0], counter.ToString(CultureInfo.InvariantCulture));
            }
            catch (CatalogueException e)
            {
                throw record.Error($"{where}: {e.Message}", e);
            }

            chess.Position = [record.ParseInt(fields[1], $"{where}: column"), record.ParseInt(fields[2], $"{where}: row")];
            pencils.Add(chess);
            counter++;
        }

        // Every pencil could be made; now the rules of the whole layout, as the level check applies them.
        var problems = new List<string>();
        if (LayoutReader.Read(record.GetText("pencils"), id => kinds.GetValueOrDefault(id), problems) is null)
        {
            throw record.Error(string.Join("; ", problems));
        }

        return pencils;
    }

    /// <summary>One pencil of kind <paramref name="id"/> named <paramref name="uid"/>: horizontal for type 1 or 2, vertical for 3.</summary>
    public Chess CreateChess(string id, string uid)
    {
        var record = chesses.GetRecord(id);
        var length = record.GetInt("length");
        var type = record.GetInt("type");
        var prefab = record.GetText("prefab");
        if (length < 1)
        {
            throw record.Error($"length {length} is below 1");
        }

        return type switch
        {
            1 or 2 => new HChess(uid, id, length, prefab),
            3 => new VChess(uid, id, length, prefab),
            _ => throw record.Error($"type {type} is not 1, 2 or 3"),
        };
    }
}
