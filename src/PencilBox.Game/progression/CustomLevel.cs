namespace PencilBox.Game.Progression;

/// <summary>One level the player built: its level id, its layout as a share code and the proven minimum of moves.</summary>
public sealed class CustomLevel
{
    public string id = "";
    public string code = "";
    public int minStep;
}
