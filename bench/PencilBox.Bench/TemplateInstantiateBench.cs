using BenchmarkDotNet.Attributes;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;

namespace PencilBox.Bench;

/// <summary>
/// Instantiating a 50-object template (five rows of a panel and nine widgets) under a parent; the instance is
/// destroyed again in the same call so the parent does not grow, so the figure includes the destruction.
/// </summary>
[MemoryDiagnoser]
public class TemplateInstantiateBench
{
    private readonly TemplateLibrary templates = new();
    private readonly SceneObject parent = new("Canvas");

    [GlobalSetup]
    public void Setup()
    {
        var sprite = new Sprite("panel", "panel.png", 64, 64, new PixelRect(0, 0, 64, 64));
        templates.Register("Prefabs/Bench", root => BenchScenes.Grid(root, 5, sprite));
        var sample = templates.Instantiate("Prefabs/Bench", parent);
        if (sample.SelfAndDescendants().Count() != 51)
        {
            throw new InvalidOperationException("the bench template does not hold 50 objects");
        }

        sample.Destroy();
    }

    [Benchmark]
    public SceneObject Instantiate()
    {
        var instance = templates.Instantiate("Prefabs/Bench", parent);
        instance.Destroy();
        return instance;
    }
}
