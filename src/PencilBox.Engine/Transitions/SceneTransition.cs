using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Transitions;

/// <summary>One running scene transition: covering, switching, revealing. Completes when the new scene shows.</summary>
public sealed class SceneTransition : TimedTask
{
    private readonly SceneManager scenes;
    private readonly SceneObject cover;
    private readonly TransitionEffect effect;
    private readonly bool unloadCurrent;

    internal SceneTransition(SceneManager scenes, string sceneName, SceneObject cover, TransitionEffect effect, bool unloadCurrent)
    {
        this.scenes = scenes;
        SceneName = sceneName;
        this.cover = cover;
        this.effect = effect;
        this.unloadCurrent = unloadCurrent;
    }

    /// <summary>The scene being shown.</summary>
    public string SceneName { get; }

    /// <summary>The new scene once it has been loaded (while the screen is covered), else null.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Raised once the new scene is loaded and active, before the reveal starts.</summary>
    public event Action<SceneTransition>? Switched;

    internal void Start() => effect.Cover().OnFinished(covered =>
    {
        if (!IsRunning)
        {
            return;
        }

        if (covered.IsCancelled)
        {
            Cancel();
            return;
        }

        SwitchScenes();

        // The new scene's pictures are read off the frame while the cover hides their absence.
        cover.StartRoutine(RevealOnce(scenes.WhilePicturesArrive()));
    });

    protected override void OnCancelled()
    {
        scenes.PicturesMayComeLate = false;
        cover.Destroy();
    }

    private IEnumerable<Wait> RevealOnce(IEnumerable<Wait> picturesArrive)
    {
        foreach (var wait in picturesArrive)
        {
            yield return wait;
        }

        Reveal();
    }

    private void Reveal() => effect.Reveal().OnFinished(revealed =>
    {
        cover.Destroy();
        if (revealed.IsCancelled)
        {
            Cancel();
        }
        else
        {
            Complete();
        }
    });

    private void SwitchScenes()
    {
        if (unloadCurrent && scenes.ActiveScene is { } current)
        {
            scenes.UnloadScene(current);
        }

        Scene = scenes.LoadScene(SceneName, LoadSceneMode.Additive);
        scenes.SetActiveScene(Scene);
        Switched?.Invoke(this);
    }
}
