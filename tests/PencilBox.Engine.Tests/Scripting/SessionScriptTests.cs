using PencilBox.Engine.Input;
using PencilBox.Engine.Scripting;

namespace PencilBox.Engine.Tests.Scripting;

public sealed class SessionScriptTests
{
    public static TheoryData<string, string> BadScripts => new()
    {
        { "wait 1\n\njump 3", "s.txt:3: unknown command \"jump\"" },
        { "# start\nclick", "s.txt:2: \"click\" takes 1 argument(s), found 0: usage click NAME" },
        { "wait soon", "s.txt:1: wait: SECONDS must be a number of at least 0, like 2 or 0.5, not \"soon\"" },
        { "frames 2\nkey Ctrl+Hyper", "s.txt:2: key: unknown key \"Hyper\"" },
        { "expect-text steps \"3", "s.txt:1: a quoted word is not closed" },
        { "expect-text steps \"a\\qb\"", "s.txt:1: unknown escape \"\\q\"" },
    };

    [Theory]
    [MemberData(nameof(BadScripts))]
    public void BadLineIsNamedWithFileAndNumber(string text, string messageStart)
    {
        var error = Assert.Throws<ScriptException>(() => SessionScript.Parse("s.txt", text, new ScriptCommands()));

        Assert.StartsWith(messageStart, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("folder", "is a folder, not a script file")]
    [InlineData("no line breaks", ":1: the line is longer than 4096 characters")]
    public void AFileThatIsNoScriptIsRefusedBeforeItFillsTheMemory(string kind, string messagePart)
    {
        var path = Path.Combine(Path.GetTempPath(), $"pencilbox-script-{Guid.NewGuid():N}");
        try
        {
            if (kind == "folder")
            {
                Directory.CreateDirectory(path);
            }
            else
            {
                File.WriteAllBytes(path, new byte[20_000]);
            }

            var error = Record.Exception(() => SessionScript.Load(path, new ScriptCommands()));

            Assert.True(error is IOException or ScriptException, error?.ToString() ?? "the file loaded as a script");
            Assert.Contains(messagePart, error!.Message, StringComparison.Ordinal);
        }
        finally
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path);
            }
            else
            {
                File.Delete(path);
            }
        }
    }

    [Fact]
    public void WordsCommentsAndQuotesAreRead()
    {
        var script = SessionScript.Parse("s.txt", "  # only a comment\r\nexpect-text steps \"当前步数\\n3\" # trailing\nkey ctrl+z\n\nquit\n", new ScriptCommands());

        Assert.Equal([(2, "expect-text"), (3, "key"), (5, "quit")], script.Lines.Select(l => (l.Number, l.Verb)));
    }

    /// <summary>
    /// Names ignore case, and a modifier becomes its left-hand key, placed first.
    /// </summary>
    [Theory]
    [InlineData("Escape", new[] { Key.Escape })]
    [InlineData("f11", new[] { Key.F11 })]
    [InlineData("7", new[] { Key.D7 })]
    [InlineData("Ctrl+Z", new[] { Key.LeftControl, Key.Z })]
    [InlineData("shift+Tab", new[] { Key.LeftShift, Key.Tab })]
    public void KeysAreReadByNameWithModifiers(string chord, Key[] keys) => Assert.Equal(keys, KeyNames.ParseChord(chord));

    [Fact]
    public void GameVerbJoinsTheEngineVerbs()
    {
        var commands = new ScriptCommands();
        commands.Register(new ScriptCommand("touch-cell", "touch-cell C R", 2, _ => _ => { }));

        var script = SessionScript.Parse("s.txt", "touch-cell 1 2", commands);

        Assert.Equal("touch-cell", Assert.Single(script.Lines).Verb);
        // Registering a verb must leave the built-in ones in place.
        Assert.Contains(commands.All, c => c.Name == "click");
    }
}
