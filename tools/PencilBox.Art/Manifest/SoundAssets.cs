/*
 * Yields the game's sounds, each joining a resource path and a note on when it is played with its
 * length and its generator, both taken from Synth.
 */
using PencilBox.Art.Assets;
using PencilBox.Art.Sound;

namespace PencilBox.Art.Manifest;

/// <summary>The game's four sounds.</summary>
public static class SoundAssets
{
    /// <summary>
    /// Prefix of the sounds' resource paths, as in "Sounds/slide"; no file extension is added here.
    /// </summary>
    public const string Folder = "Sounds/";

    public static IEnumerable<ArtAsset> All()
    {
        yield return new SoundAsset(Folder + "slide", Synth.SlideSeconds, "a pencil slides (played as a slide starts): short woody scrape and tap", Synth.Slide);
        yield return new SoundAsset(Folder + "click", Synth.ClickSeconds, "a button is pressed: soft wooden click", Synth.Click);
        yield return new SoundAsset(Folder + "victory", Synth.VictorySeconds, "the victory window opens: a bright little marimba jingle", Synth.Victory);
        yield return new SoundAsset(Folder + "buzz", Synth.BuzzSeconds, "not enough hint currency: a gentle low double buzz", Synth.Buzz);
    }
}
