using PencilBox.Engine.Content;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Resources;

/// <summary>The templates registered by name, looked up the way resource paths are.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    /// <summary>Registers the builder of template <paramref name="name"/>; a name is registered only once.</summary>
    public Template Register(string name, Action<SceneObject> build)
    {
        var template = new Template(name, build);
        if (!templates.TryAdd(name, template))
        {
            throw new InvalidOperationException($"template \"{name}\" is already registered");
        }

        return template;
    }

    public bool Contains(string name) => templates.ContainsKey(name);

    public Template Get(string name) => templates.TryGetValue(name, out var template)
        ? template
        : throw new ResourceException(name, "no template is registered under this name");

    public SceneObject Instantiate(string name, SceneObject? parent) => Get(name).Instantiate(parent);
}
