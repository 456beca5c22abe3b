namespace PencilBox.Engine.Scripting;

/// <summary>
/// Runs a session script line by line on a host. The run ends at "quit" or the last line with status 0, or at the
/// first line that fails with status 1 and a message naming the file, the line and what went wrong.
/// </summary>
public static class ScriptRunner
{
    public const int Passed = 0;
    public const int Failed = 1;

    public static int Run(SessionScript script, ISessionHost host, TextWriter output)
    {
        var session = new ScriptSession(host, output);
        foreach (var line in script.Lines)
        {
            if (!host.IsOpen)
            {
                output.WriteLine($"{script.File}:{line.Number}: {line.Text}: the window was closed");
                return Failed;
            }

            try
            {
                line.Step(session);
            }
            catch (ScriptFailure failure)
            {
                output.WriteLine($"{script.File}:{line.Number}: {line.Text}: {failure.Message}");
                return Failed;
            }
            catch (Exception error)
            {
                output.WriteLine($"{script.File}:{line.Number}: {line.Text}: failed with {error.GetType().Name}: {error.Message}");
                return Failed;
            }

            if (session.QuitRequested)
            {
                break;
            }
        }

        output.WriteLine($"{script.File}: passed");
        return Passed;
    }
}
