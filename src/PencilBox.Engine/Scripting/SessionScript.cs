using PencilBox.Engine.Content;

namespace PencilBox.Engine.Scripting;

/// <summary>
/// A session script read and checked: one command per line, its words separated by spaces, a word with spaces in
/// double quotes ("\n" in it is a line break, \" a quote, \\ a backslash); blank lines and lines from "#" on are
/// skipped. Every verb and its arguments are checked before anything runs.
/// </summary>
public sealed class SessionScript
{
    private SessionScript(string file, IReadOnlyList<ScriptLine> lines)
    {
        File = file;
        Lines = lines;
    }

    public string File { get; }

    public IReadOnlyList<ScriptLine> Lines { get; }

    /// <summary>The longest line a script may have; real lines are a command and a few words.</summary>
    public const int MaxLineLength = 4096;

    /// <summary>The most lines a script may have.</summary>
    public const int MaxLines = 100_000;

    /// <summary>Reads and checks the script at <paramref name="path"/>; a folder, an endless device or a binary file is refused with a clear error.</summary>
    public static SessionScript Load(string path, ScriptCommands commands)
    {
        if (Directory.Exists(path))
        {
            throw new IOException($"\"{path}\" is a folder, not a script file");
        }

        using var reader = new StreamReader(path);
        var lines = new List<string>();
        try
        {
            foreach (var line in LimitedLines.Read(reader, MaxLineLength))
            {
                if (lines.Count == MaxLines)
                {
                    throw new ScriptException(path, lines.Count + 1, $"a script may have at most {MaxLines} lines");
                }

                lines.Add(line);
            }
        }
        catch (LineTooLongException e)
        {
            throw new ScriptException(path, e.Line, $"the line is longer than {e.MaxLength} characters; is this a script?");
        }

        return Parse(path, string.Join('\n', lines), commands);
    }

    public static SessionScript Parse(string file, string text, ScriptCommands commands)
    {
        var lines = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counts blank and comment lines too, so the number matches the line in a text editor.
            number++;
            var words = Words(file, number, raw.TrimEnd('\r'));
            if (words.Count == 0)
            {
                continue;
            }

            var verb = words[0];
            var command = commands.Find(verb)
                ?? throw new ScriptException(file, number, $"unknown command \"{verb}\" (known: {string.Join(", ", commands.All.Select(c => c.Name))})");
            var arguments = words.Skip(1).ToArray();
            if (arguments.Length != command.ArgumentCount)
            {
                throw new ScriptException(file, number, $"\"{verb}\" takes {command.ArgumentCount} argument(s), found {arguments.Length}: usage {command.Usage}");
            }

            try
            {
                // Text keeps the line as written, comment included, because ScriptRunner quotes it
                // in its messages.
                lines.Add(new ScriptLine(number, raw.Trim(), verb, command.Prepare(arguments)));
            }
            catch (ArgumentException problem)
            {
                throw new ScriptException(file, number, $"{verb}: {problem.Message} (usage {command.Usage})");
            }
        }

        return new SessionScript(file, lines);
    }

    private static List<string> Words(string file, int number, string line)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i]))
            {
                i++;
                continue;
            }

            // Reached only where a word would start: "a #b" drops "#b", while "a#b" stays one
            // word.
            if (line[i] == '#')
            {
                break;
            }

            // A bare word runs to the next white space; quotes and backslashes inside it are
            // ordinary characters.
            if (line[i] != '"')
            {
                var start = i;
                while (i < line.Length && !char.IsWhiteSpace(line[i]))
                {
                    i++;
                }

                words.Add(line[start..i]);
                continue;
            }

            var word = new System.Text.StringBuilder();
            // Starts past the opening quote and has no end condition: it leaves at the closing
            // quote or throws at the end of the line.
            for (i++; ; i++)
            {
                if (i >= line.Length)
                {
                    throw new ScriptException(file, number, "a quoted word is not closed");
                }

                if (line[i] == '"')
                {
                    i++;
                    break;
                }

                // A backslash that ends the line is appended as it is, and the next pass reports
                // the unclosed word.
                if (line[i] == '\\' && i + 1 < line.Length)
                {
                    i++;
                    word.Append(line[i] switch
                    {
                        'n' => '\n',
                        '"' => '"',
                        '\\' => '\\',
                        var other => throw new ScriptException(file, number, $"unknown escape \"\\{other}\" in a quoted word"),
                    });
                    continue;
                }

                word.Append(line[i]);
            }

            // Added even when empty, so "" passes an empty argument.
            words.Add(word.ToString());
        }

        return words;
    }
}
