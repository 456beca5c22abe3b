using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Tools;

/// <summary>Writes the hint currency file of a data folder, encrypted as the game writes it: for scripted sessions that buy things.</summary>
public sealed class SetCoinsVerb : IToolVerb
{
    public string Name => "set-coins";

    public string Usage => "DIR AMOUNT  write the currency save file in the data folder DIR with AMOUNT hint coins";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        if (arguments.Length != 2 || !int.TryParse(arguments[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
        {
            error.WriteLine("usage: set-coins " + Usage);
            return 2;
        }

        var folder = new SaveFolder(arguments[0], GameSettings.Current.SaveKey);
        using var log = Log.Capture();
        SaveKinds.GameRes.Save(folder, new GameRes(amount));
        if (folder.HasPendingSaves)
        {
            // The folder logged where and why; a save that did not land must not read as done.
            error.WriteLine($"set-coins: {string.Join("; ", log.LinesAt(LogLevel.Error))}");
            return 1;
        }

        output.WriteLine($"{Path.Combine(folder.Path, SaveKinds.GameRes.FileName)}: {amount} coins");
        return 0;
    }
}
