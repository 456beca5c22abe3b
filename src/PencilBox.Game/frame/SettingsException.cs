namespace PencilBox.Game.Frame;

/// <summary>A settings file that is missing or holds a setting of the wrong form; names the file and the setting.</summary>
public sealed class SettingsException(string file, string reason)
    : Exception($"settings \"{file}\": {reason}")
{
    public string File { get; } = file;

    public string Reason { get; } = reason;
}
