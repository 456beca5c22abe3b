using PencilBox.Game.Frame;

namespace PencilBox.Game.Settings;

/// <summary>The player's settings, kept in "SettingsData.json" beside the saves. Full screen is the window's own, kept with its placement.</summary>
public sealed record SettingsData
{
    public static SettingsData Default { get; } = new();

    /// <summary>Loudness of every sound, 0 (silent) to 1.</summary>
    public float volume { get; init; } = 1f;

    public bool muted { get; init; }

    /// <summary>The chosen language's code (<see cref="GameLanguages"/>).</summary>
    public string language { get; init; } = GameLanguages.Default;

    /// <summary>Slides and effects land at once, without the ripple.</summary>
    public bool reducedMotion { get; init; }
}
