using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Menus;

/// <summary>Where a subject's pictures lie among the resources.</summary>
public static class SubjectArt
{
    public const string SubjectsFolder = "Textures/Subjects/";
    public const string TilesFolder = "Textures/Comment/";

    /// <summary>The background of every screen.</summary>
    public static string Background(Subject subject) => SubjectsFolder + subject.Path + "/bg_1";

    /// <summary>The sheet holding a level's icon; the folder's name comes twice, the second time as the start of the sheet's name.</summary>
    public static string IconSheet(Subject subject, Level level) =>
        SubjectsFolder + subject.Path + "/Levels/" + subject.Path + level.GetAtlasName();

    /// <summary>The background of a level button.</summary>
    public static string LevelButtonBackground(Subject subject) => SubjectsFolder + subject.Path + "/bgIcon";

    /// <summary>The subject's tile on the subject screen.</summary>
    public static string Tile(Subject subject) => TilesFolder + subject.SubjectImageName;

    /// <summary>The current subject of the group; a current id the catalogue lacks is a broken save the loader has already refused.</summary>
    public static Subject Current(SubjectsGroup group) =>
        group.GetSubject(group.currentSubjectID)
            ?? throw new InvalidOperationException($"the current subject \"{group.currentSubjectID}\" is not in the subject catalogue");

    /// <summary>Puts the picture at <paramref name="path"/> on <paramref name="image"/>; while the picture is missing the image keeps its plain colour.</summary>
    public static void Show(Image image, ResourceLibrary resources, string path)
    {
        if (Widgets.Picture(resources, path) is { } sprite)
        {
            image.Sprite = sprite;
            image.Color = Engine.Rendering.Color.White;
        }
    }
}
