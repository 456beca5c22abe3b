namespace PencilBox.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces every loaded scene.</summary>
    Single,

    /// <summary>The new scene joins the loaded ones, drawn above them.</summary>
    Additive,
}
