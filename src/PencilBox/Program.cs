using PencilBox;
using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Window;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Settings;
using PencilBox.Game.Texts;

string[] rest;
(int Width, int Height)? size;
string? script;
bool headless;
string? language;
bool verbose;
DateOnly? today;
try
{
    (script, headless, rest) = ScriptOption.Take(DataDirectory.Configure(args));
    (size, rest) = WindowSize.Take(rest);
    (language, rest) = LanguageOption.Take(rest);
    (verbose, rest) = VerboseOption.Take(rest);
    (today, rest) = TodayOption.Take(rest);
    if (rest.Length > 0)
    {
        throw new ArgumentException($"unknown argument \"{rest[0]}\"");
    }
}
catch (ArgumentException error)
{
    Console.Error.WriteLine($"PencilBox: {error.Message}");
    Console.Error.WriteLine("usage: PencilBox [--data-dir DIR] [--windowed WIDTHxHEIGHT] [--lang zh|en] [--today YYYY-MM-DD] [--verbose] [--script FILE [--headless]]");
    return 2;
}

// The console shows what needs attention; the log file keeps every line.
Log.SetSinks(new ConsoleLogSink(minimum: verbose ? LogLevel.Info : LogLevel.Warning));

// Without readable texts no window can say what is wrong: the console says it, naming the table and its line.
if (StartupCheck.FindTableFault() is { } tableFault)
{
    return StartupFailure.Report(tableFault, tableFault, StartupFailure.BadContent, null);
}

// The settings come first: the window's title and every message speak their language.
PlayerSettings.Load(DataDirectory.Current, language);
GameDate.Use(today);

var options = new WindowOptions
{
    Title = Strings.Get(TextKeys.App.WindowTitle),
    IconFile = Path.Combine(ContentRoot.ResourcesDirectory, "Textures", "AppIcon.png"),
};
if (size is { } windowed)
{
    options = options with { Width = windowed.Width, Height = windowed.Height };
}

// A scripted session reports on the console only; a player at the window is told in the window too.
var noticeWindow = script is null ? options : null;
using var folderLock = DataDirectory.Claim();
if (folderLock.InUse)
{
    return StartupFailure.Report(
        $"the data folder \"{DataDirectory.Current}\" is in use by another running copy of the game",
        SaveMessages.InUse(DataDirectory.Current),
        StartupFailure.FolderInUse,
        noticeWindow);
}

// Without a usable data folder there is no log file either; the game still starts and says why on its first screen.
using var logFile = folderLock.Problem is null ? FileLogSink.TryOpen(Path.Combine(DataDirectory.Current, "PencilBox.log")) : null;
if (logFile is not null)
{
    Log.AddSink(logFile);
}

Log.Info("data folder " + DataDirectory.Current);
if (StartupCheck.FindFault() is { } fault)
{
    return StartupFailure.Report(fault, fault, StartupFailure.BadContent, noticeWindow);
}

try
{
    if (script is not null)
    {
        // The session's own lines are the console's; the game's log goes to the file only.
        Log.SetSinks(logFile is null ? [] : [logFile]);
        return SessionRun.Run(script, headless, options);
    }

    if (size is null && folderLock.Problem is null)
    {
        // A size asked for on the command line wins over the one remembered.
        options = options with { PlacementFile = Path.Combine(DataDirectory.Current, "window.json") };
    }

    using var host = new WindowHost(options);
    GameScenes.Register(host.Scenes);
    host.Scenes.LoadScene(GameScenes.Loading);
    host.Run();
    return 0;
}
catch (WindowUnavailableException error)
{
    Log.Error(error.Message);
    if (script is not null)
    {
        // A session's console carries no log lines.
        Console.Error.WriteLine($"PencilBox: {error.Message}");
    }

    return StartupFailure.NoWindow;
}
