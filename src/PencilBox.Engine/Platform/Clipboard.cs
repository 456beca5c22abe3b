namespace PencilBox.Engine.Platform;

/// <summary>
/// The clipboard's text. A window hands it to the desktop's clipboard; without a window (headless runs, tests)
/// the text stays in this process.
/// </summary>
public static class Clipboard
{
    private static string memory = "";
    private static (Func<string> Read, Action<string> Write)? system;

    public static string Text
    {
        get => system is { } s ? s.Read() : memory;
        set
        {
            if (system is { } s)
            {
                s.Write(value);
            }
            else
            {
                memory = value;
            }
        }
    }

    /// <summary>Makes the desktop's clipboard the one in use while a window is open; null goes back to this process's.</summary>
    internal static void UseSystem((Func<string> Read, Action<string> Write)? desktop) => system = desktop;
}
