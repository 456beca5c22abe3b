namespace PencilBox.Tools;

/// <summary>One verb of the tool ("solve", "check", ...); each lives in its own file and is found by the program.</summary>
public interface IToolVerb
{
    /// <summary>The word that selects the verb on the command line.</summary>
    string Name { get; }

    /// <summary>One line for the usage text: arguments and what the verb does.</summary>
    string Usage { get; }

    /// <summary>Runs the verb; the result is the process exit status.</summary>
    int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error);
}
