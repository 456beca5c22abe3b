using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Frame;

/// <summary>
/// Loads the level selection in the background and lets it take over once a counter, climbing by one per
/// frame, has reached 100. The counter paces the switch and fills the loading bar.
/// </summary>
public sealed class LoadingComponent : Component
{
    public const string NextScene = "levels";
    public const string OwnScene = "Loading";

    public SceneLoad? async;

    /// <summary>Where the counter is heading, 0..100.</summary>
    public int progress;

    /// <summary>The bar that shows the counter; may be absent.</summary>
    public Slider? progressBar;

    /// <summary>The counter shown, 0..100.</summary>
    public int nDisPlayProgress { get; private set; }

    protected override void Start() => Owner.StartRoutine(LoadingRoutine());

    private IEnumerable<Wait> LoadingRoutine()
    {
        var scenes = Scene!.Manager;

        // Only the bar changes meanwhile, so the counting frames need not wait for the display.
        scenes.FastFrames = true;
        SetDisplayed(0);
        async = scenes.LoadSceneAsync(NextScene);
        async.AllowSceneActivation = false;
        while (true)
        {
            var p = async.Progress;
            if (p >= 0.9f)
            {
                progress = 100;
                break;
            }

            progress = (int)MathF.Floor(p * 100f);
            while (nDisPlayProgress < progress)
            {
                SetDisplayed(nDisPlayProgress + 1);
                yield return Wait.EndOfFrame;
            }

            yield return Wait.NextFrame;
        }

        while (nDisPlayProgress < 100)
        {
            SetDisplayed(nDisPlayProgress + 1);
            yield return Wait.EndOfFrame;
        }

        // The loading scene stays above the level selection while that one starts and its pictures arrive, and
        // goes once they have, so no frame is left empty or half drawn.
        async.Completed += _ =>
        {
            scenes.FastFrames = false;
            if (scenes.ReadsPicturesOffFrame)
            {
                scenes.BringToFront(Scene!);
                Owner.StartRoutine(LeaveOnce(scenes, scenes.WhilePicturesArrive()));
            }
            else
            {
                scenes.UnloadScene(OwnScene);
            }
        };
        async.AllowSceneActivation = true;
    }

    private static IEnumerable<Wait> LeaveOnce(SceneManager scenes, IEnumerable<Wait> picturesArrive)
    {
        foreach (var wait in picturesArrive)
        {
            yield return wait;
        }

        scenes.UnloadScene(OwnScene);
    }

    private void SetDisplayed(int value)
    {
        nDisPlayProgress = value;
        if (progressBar is not null)
        {
            progressBar.Value = value / 100f;
        }
    }
}
