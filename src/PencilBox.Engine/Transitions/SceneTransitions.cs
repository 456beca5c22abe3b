using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Transitions;

/// <summary>Shows a scene by name behind a transition drawn on the overlay scene.</summary>
public static class SceneTransitions
{
    /// <summary>
    /// Covers the screen with the transition template <paramref name="transitionTemplate"/> (the built-in fade when
    /// null), then unloads the active scene when <paramref name="unloadCurrent"/> is true, loads
    /// <paramref name="sceneName"/> beside whatever else is loaded, makes it active and reveals it.
    /// A request while another transition runs is ignored with a warning and gives null.
    /// </summary>
    public static SceneTransition? ShowScene(this SceneManager scenes, string sceneName, string? transitionTemplate = null, bool unloadCurrent = true)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        if (!scenes.IsRegistered(sceneName))
        {
            throw new InvalidOperationException($"cannot switch to scene \"{sceneName}\": no scene is registered under that name");
        }

        if (IsTransitioning(scenes))
        {
            Log.Warning($"a scene transition is already running; \"{sceneName}\" is not shown");
            return null;
        }

        var templates = scenes.Resources.Templates;
        var templateName = transitionTemplate ?? FadeTransition.TemplateName;
        if (templateName == FadeTransition.TemplateName && !templates.Contains(templateName))
        {
            templates.Register(templateName, FadeTransition.Build);
        }

        var cover = templates.Instantiate(templateName, scenes.Overlay.Root);
        var effect = cover.GetComponent<TransitionEffect>();
        if (effect is null)
        {
            cover.Destroy();
            throw new InvalidOperationException($"transition template \"{templateName}\" has no {nameof(TransitionEffect)} on its root");
        }

        var transition = new SceneTransition(scenes, sceneName, cover, effect, unloadCurrent);
        transition.Start();
        return transition;
    }

    /// <summary>True while a transition's cover is on the overlay.</summary>
    public static bool IsTransitioning(this SceneManager scenes) =>
        scenes.Overlay.Root.Children.Any(c => !c.IsDestroyed && c.GetComponent<TransitionEffect>() is not null);
}
