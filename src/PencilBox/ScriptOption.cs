namespace PencilBox;

/// <summary>The options "--script FILE" (run a session script) and "--headless" (without a window; only with a script).</summary>
internal static class ScriptOption
{
    public const string Option = "--script";
    public const string HeadlessOption = "--headless";

    /// <summary>Takes both options out of <paramref name="args"/>; a null script when "--script" is absent.</summary>
    public static (string? Script, bool Headless, string[] Remaining) Take(string[] args)
    {
        string? script = null;
        var headless = false;
        var rest = new List<string>(args.Length);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == HeadlessOption)
            {
                headless = true;
            }
            else if (args[i] != Option)
            {
                rest.Add(args[i]);
            }
            else if (i + 1 < args.Length)
            {
                script = args[++i];
            }
            else
            {
                throw new ArgumentException($"the option {Option} needs a file: {Option} FILE");
            }
        }

        if (headless && script is null)
        {
            throw new ArgumentException($"{HeadlessOption} runs a session script and needs {Option} FILE");
        }

        return (script, headless, rest.ToArray());
    }
}
