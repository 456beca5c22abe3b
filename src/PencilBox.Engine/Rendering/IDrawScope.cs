namespace PencilBox.Engine.Rendering;

/// <summary>A component that changes how its object and everything below it draw (a clip, a group alpha).</summary>
public interface IDrawScope
{
    void Begin(IRenderer renderer);

    void End(IRenderer renderer);
}
