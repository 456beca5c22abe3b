/*
 * Walks the argument array once, keeping one resource path and a project folder, then checks that
 * the project's data folder exists before handing back an instance. The constructor is private, so
 * an instance from Parse has passed these checks, and a failed check surfaces as a FormatException
 * whose message suits the user.
 */
using PencilBox.Game.Tools;

namespace PencilBox.Tools;

/// <summary>
/// The arguments of the authoring verbs: one resource path and an optional "--project DIR", the folder holding
/// "content/" (by default the current folder).
/// </summary>
internal sealed class ProjectArguments
{
    public const string ProjectOption = "--project";

    private ProjectArguments(string resourcePath, ProjectFolder project)
    {
        ResourcePath = resourcePath;
        Project = project;
    }

    public string ResourcePath { get; }

    public ProjectFolder Project { get; }

    /// <summary>The parsed arguments; a <see cref="FormatException"/> that says what is wrong.</summary>
    public static ProjectArguments Parse(string[] arguments, string what)
    {
        string? resourcePath = null;
        var projectPath = Directory.GetCurrentDirectory();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] == ProjectOption)
            {
                // An empty folder name counts as missing. The next argument is otherwise taken as
                // it is, even when it starts with "--".
                if (i + 1 >= arguments.Length || arguments[i + 1].Length == 0)
                {
                    throw new FormatException($"{ProjectOption} needs a folder");
                }

                // The increment consumes the folder so that the loop does not read it as the
                // resource path; a repeated option replaces the earlier folder.
                projectPath = arguments[++i];
            }
            else if (arguments[i].StartsWith("--", StringComparison.Ordinal))
            {
                throw new FormatException($"unknown option \"{arguments[i]}\"");
            }
            else if (resourcePath != null)
            {
                throw new FormatException($"one {what} only, not also \"{arguments[i]}\"");
            }
            else
            {
                resourcePath = arguments[i];
            }
        }

        if (resourcePath == null)
        {
            throw new FormatException($"the {what} is missing");
        }

        var project = new ProjectFolder(projectPath);
        if (!Directory.Exists(project.DataDirectory))
        {
            throw new FormatException($"{project.Path} has no \"{ProjectFolder.DataFolderName}\" folder; run in the project folder or give {ProjectOption} DIR");
        }

        return new ProjectArguments(resourcePath, project);
    }
}
