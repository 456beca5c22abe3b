/*
 * Checks that wrong arguments of the game's script commands are refused while the script is being
 * parsed, with a message that starts with file name, line number and command.
 */
using PencilBox.Engine.Scripting;
using PencilBox.Game.Screens.Game;

namespace PencilBox.Game.Tests.Screens.Game;

public sealed class GameScriptCommandsTests
{
    [Theory]
    [InlineData("touch-cell 6 0", "s.txt:1: touch-cell: C must be a board column or row from 0 to 5, not \"6\"")]
    [InlineData("touch-cell 2 -1", "s.txt:1: touch-cell: R must be a board column or row from 0 to 5, not \"-1\"")]
    [InlineData("swipe north", "s.txt:1: swipe: the direction must be left, right, up or down, not \"north\"")]
    [InlineData("swipe", "s.txt:1: \"swipe\" takes 1 argument(s), found 0: usage swipe left|right|up|down")]
    public void BadGameCommandIsNamedWithItsLine(string line, string messageStart)
    {
        // The game's commands have to be registered before parsing, since the parser knows them
        // through this object.
        var commands = new ScriptCommands();
        GameScriptCommands.Register(commands);

        var error = Assert.Throws<ScriptException>(() => SessionScript.Parse("s.txt", line, commands));

        Assert.StartsWith(messageStart, error.Message, StringComparison.Ordinal);
    }
}
