namespace PencilBox.Engine.Motion;

/// <summary>A component whose drawing can be made transparent; fading an object changes every one on it and below it.</summary>
public interface IFadeable
{
    /// <summary>Opacity from 0 (invisible) to 1 (as drawn).</summary>
    float Alpha { get; set; }
}
