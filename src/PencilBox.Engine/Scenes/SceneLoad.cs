namespace PencilBox.Engine.Scenes;

/// <summary>
/// A background scene load, advanced once per frame by the scene manager. Its progress climbs to 0.9 while the
/// scene is prepared; while <see cref="AllowSceneActivation"/> is false it then stays at 0.9, and once activation
/// is allowed the scene activates on the next frame and the progress becomes 1.
/// </summary>
public sealed class SceneLoad
{
    private readonly SceneDefinition definition;
    private int stepsDone;

    internal SceneLoad(SceneDefinition definition, Scene scene, LoadSceneMode mode)
    {
        this.definition = definition;
        Scene = scene;
        Mode = mode;
    }

    public Scene Scene { get; }

    public LoadSceneMode Mode { get; }

    /// <summary>When false the prepared scene waits; set it to let the scene activate.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>0 to 0.9 while preparing, 0.9 when ready but held back, 1 when activated.</summary>
    public float Progress => IsDone ? 1f : 0.9f * stepsDone / TotalSteps;

    public bool IsDone { get; private set; }

    /// <summary>Called once, right after the scene has activated.</summary>
    public event Action<SceneLoad>? Completed;

    internal bool IsPrepared => stepsDone == TotalSteps;

    private int TotalSteps => definition.Preload.Count + 1;

    /// <summary>One frame's share of the work: one preloaded sprite, or the build of the tree.</summary>
    internal void Step()
    {
        if (IsPrepared)
        {
            return;
        }

        if (stepsDone < definition.Preload.Count)
        {
            Scene.Resources.LoadSprite(definition.Preload[stepsDone]);
        }
        else
        {
            definition.Build(Scene);
        }

        stepsDone++;
    }

    internal void MarkDone()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
