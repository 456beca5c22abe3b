namespace PencilBox.Engine.Scenes;

/// <summary>
/// A scene as registered: its name, the builder that creates its root objects, and the sprites a background
/// load reads one per frame before building.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build, IReadOnlyList<string> Preload);
