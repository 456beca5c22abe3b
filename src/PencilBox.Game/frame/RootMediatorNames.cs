namespace PencilBox.Game.Frame;

/// <summary>The hub names of the screens' root mediators, which the start-up commands register and the clear commands remove.</summary>
public static class RootMediatorNames
{
    public const string GameMediator = "GameMediator";
    public const string LevelMediator = "LevelMediator";
    public const string MenuMediator = "MenuMediator";
    public const string SubjectsMediator = "SubjectsMediator";
}
