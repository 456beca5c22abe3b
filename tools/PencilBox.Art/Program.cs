/*
 * Writes the manifest's resources into a content folder and, with --docs, a Markdown text from the
 * same manifest; exits with 0, or 2 on wrong usage.
 */
using System.Diagnostics;
using PencilBox.Art;
using PencilBox.Art.Manifest;

var usage = "usage: dotnet run --project tools/PencilBox.Art -c Release -- <content dir> [--docs <markdown file>]";
// A leading dash is refused so that a misplaced option is not taken for the folder.
if (args.Length is not (1 or 3) || args[0].StartsWith('-') || (args.Length == 3 && args[1] != "--docs"))
{
    Console.Error.WriteLine(usage);
    return 2;
}

var clock = Stopwatch.StartNew();
ArtGenerator.Generate(args[0], ArtManifest.All);
Console.WriteLine($"wrote {ArtManifest.All.Count} resources into {Path.GetFullPath(Path.Combine(args[0], "Resources"))} in {clock.Elapsed.TotalSeconds:0.0} s");
if (args.Length == 3)
{
    File.WriteAllText(args[2], DocWriter.Markdown(ArtManifest.All));
    Console.WriteLine($"wrote {Path.GetFullPath(args[2])}");
}

return 0;
