namespace PencilBox.Engine.Content;

/// <summary>
/// The folder that holds the game's shipped content: "content" beside the running program,
/// or the folder named by PENCILBOX_CONTENT_DIR (tests and tools point it elsewhere).
/// </summary>
public static class ContentRoot
{
    public const string EnvironmentVariable = "PENCILBOX_CONTENT_DIR";

    /// <summary>The content folder in use.</summary>
    public static string Directory
    {
        get
        {
            var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
            return Path.GetFullPath(string.IsNullOrWhiteSpace(fromEnvironment)
                ? Path.Combine(AppContext.BaseDirectory, "content")
                : fromEnvironment);
        }
    }

    /// <summary>The "Resources" folder below the content folder, where resource paths start.</summary>
    public static string ResourcesDirectory => Path.Combine(Directory, "Resources");
}
