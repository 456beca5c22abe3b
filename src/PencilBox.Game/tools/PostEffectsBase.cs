using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;

namespace PencilBox.Game.Tools;

/// <summary>
/// A full-screen effect on the scene's camera: the frame is drawn through a material made from
/// <see cref="shader"/> the first time it is needed, and reused afterwards.
/// </summary>
public abstract class PostEffectsBase : Component
{
    /// <summary>Resource path of the effect's fragment shader ("Shaders/WaterWave" for Shaders/WaterWave.fs).</summary>
    public string shader;

    private ShaderMaterial? material;

    protected PostEffectsBase(string shader)
    {
        this.shader = shader;
    }

    public ShaderMaterial Material => material ??= (Scene ?? throw new InvalidOperationException($"{GetType().Name} is in no scene, so it has no resources for its shader"))
        .Resources.CreateMaterial(shader);

    protected override void Start() => Scene!.Manager.Camera.PostEffect = Material;

    protected override void OnDestroy()
    {
        if (material != null && Scene?.Manager.Camera is { } camera && camera.PostEffect == material)
        {
            camera.PostEffect = null;
        }
    }
}
