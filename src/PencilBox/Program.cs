using PencilBox;
using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Window;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;

string[] rest;
(int Width, int Height)? size;
try
{
    (size, rest) = WindowSize.Take(DataDirectory.Configure(args));
    if (rest.Length > 0)
    {
        throw new ArgumentException($"unknown argument \"{rest[0]}\"");
    }
}
catch (ArgumentException error)
{
    Console.Error.WriteLine($"PencilBox: {error.Message}");
    Console.Error.WriteLine("usage: PencilBox [--data-dir DIR] [--windowed WIDTHxHEIGHT]");
    return 2;
}

using var logFile = new FileLogSink(Path.Combine(DataDirectory.Current, "PencilBox.log"));
Log.AddSink(logFile);
Log.Info("data folder " + DataDirectory.Current);

var options = new WindowOptions
{
    Title = "铅笔盒 Pencil Box",
    IconFile = Path.Combine(ContentRoot.ResourcesDirectory, "Textures", "AppIcon.png"),
};
if (size is { } windowed)
{
    options = options with { Width = windowed.Width, Height = windowed.Height };
}

using var host = new WindowHost(options);
GameScenes.Register(host.Scenes);
host.Scenes.LoadScene(GameScenes.Loading);
host.Run();
return 0;
