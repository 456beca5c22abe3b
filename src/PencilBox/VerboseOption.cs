namespace PencilBox;

/// <summary>The option "--verbose": every log line on the console too, not only warnings and errors.</summary>
internal static class VerboseOption
{
    public const string Option = "--verbose";

    public static (bool Verbose, string[] Remaining) Take(string[] args) =>
        (args.Contains(Option), args.Where(a => a != Option).ToArray());
}
