namespace PencilBox.Game.Persistence;

/// <summary>
/// The per-user folder of the save files: the option "--data-dir DIR", else the environment variable
/// PENCILBOX_DATA_DIR, else the platform's usual place for application data.
/// </summary>
public static class DataDirectory
{
    public const string Option = "--data-dir";
    public const string EnvironmentVariable = "PENCILBOX_DATA_DIR";
    private const string AppFolder = "PencilBox";

    private static string? configured;
    private static string? problem;
    private static SaveFolder? saveFolder;

    /// <summary>The folder of this run: the one <see cref="Configure"/> chose, or the environment's and platform's.</summary>
    public static string Current => configured ?? Resolve([], Environment.GetEnvironmentVariable);

    /// <summary>
    /// Called once by the program with its command line: takes out "--data-dir DIR", fixes the folder
    /// for the run and returns the remaining arguments.
    /// </summary>
    public static string[] Configure(string[] args)
    {
        var (folder, remaining) = TakeOption(args);
        configured = Resolve(folder, Environment.GetEnvironmentVariable);
        problem = null;
        saveFolder = null;
        return remaining;
    }

    /// <summary>
    /// Takes this run's folder (<see cref="DataFolderLock"/>); when saves cannot be written there, the run's
    /// <see cref="SaveFolder"/> keeps progress in memory only. The caller holds the lock until it exits.
    /// </summary>
    public static DataFolderLock Claim()
    {
        var claim = DataFolderLock.Acquire(Current);
        problem = claim.Problem;
        saveFolder = null;
        return claim;
    }

    /// <summary>The one save folder of this run, in memory only when <see cref="Claim"/> found the folder unusable.</summary>
    public static SaveFolder SaveFolder(string saveKey)
    {
        if (saveFolder == null || saveFolder.Path != Path.GetFullPath(Current))
        {
            saveFolder = new SaveFolder(Current, saveKey, SaveDisk.Instance, problem);
        }

        return saveFolder;
    }

    /// <summary>The folder for the command line <paramref name="args"/> and the environment <paramref name="environment"/>.</summary>
    public static string Resolve(string[] args, Func<string, string?> environment) =>
        Resolve(TakeOption(args).Folder, environment);

    /// <summary>The platform's folder for this application's per-user data.</summary>
    public static string PlatformDefault(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolder);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Application Support", AppFolder);
        }

        // Relative values of XDG_DATA_HOME are invalid and ignored.
        var dataHome = environment("XDG_DATA_HOME");
        return !string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)
            ? Path.Combine(dataHome, AppFolder)
            : Path.Combine(home, ".local", "share", AppFolder);
    }

    private static string Resolve(string? optionFolder, Func<string, string?> environment)
    {
        if (optionFolder != null)
        {
            return Path.GetFullPath(optionFolder);
        }

        var fromEnvironment = environment(EnvironmentVariable);
        return string.IsNullOrWhiteSpace(fromEnvironment)
            ? PlatformDefault(environment)
            : Path.GetFullPath(fromEnvironment);
    }

    private static (string? Folder, string[] Remaining) TakeOption(string[] args)
    {
        string? folder = null;
        var rest = new List<string>(args.Length);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] != Option)
            {
                rest.Add(args[i]);
                continue;
            }

            if (i + 1 >= args.Length || string.IsNullOrWhiteSpace(args[i + 1]) || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                throw new ArgumentException($"the option {Option} needs a folder: {Option} DIR");
            }

            folder = args[++i];
        }

        return (folder, rest.ToArray());
    }
}
