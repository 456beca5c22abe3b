/*
 * Checks which audio output a sound source ends up with in a headless run: the scene manager's
 * silent one by default, or the one set on the source itself.
 */
using PencilBox.Engine.Audio;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Tests.Audio;

public class SceneAudioTests
{
    [Fact]
    public void SoundsOfAHeadlessRunGoToSilenceUnlessASourceChoosesItsOwnOutput()
    {
        var host = new HeadlessHost();
        SoundSource? scenic = null;
        SoundSource? chosen = null;
        // A separate instance from SilentAudioOutput.Instance, so the reference checks can tell
        // the two outputs apart.
        var own = new SilentAudioOutput();
        host.Scenes.Register("Game", scene =>
        {
            var canvas = new SceneObject("Canvas", scene.Root);
            scenic = canvas.AddComponent(new SoundSource());
            chosen = canvas.AddComponent(new SoundSource { Output = own });
        });
        host.Scenes.LoadScene("Game", LoadSceneMode.Single);
        host.Step();

        Assert.Same(SilentAudioOutput.Instance, host.Scenes.Audio);
        Assert.Same(SilentAudioOutput.Instance, scenic!.Output);
        Assert.Same(own, chosen!.Output);
    }
}
