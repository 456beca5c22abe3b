namespace PencilBox.Engine.Rendering;

/// <summary>A component that draws its object; called in tree order, parents before children.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer);
}
