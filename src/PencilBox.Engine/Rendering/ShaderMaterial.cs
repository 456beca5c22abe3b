using System.Numerics;

namespace PencilBox.Engine.Rendering;

/// <summary>
/// A fragment shader with named float and vector parameters, for drawing the whole frame through it.
/// <see cref="Version"/> changes with every parameter change, so the window knows the picture changed.
/// </summary>
public sealed class ShaderMaterial
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);

    /// <param name="fragmentShaderFile">Full path of a GLSL fragment shader (raylib's default vertex shader feeds it).</param>
    public ShaderMaterial(string fragmentShaderFile)
    {
        FragmentShaderFile = fragmentShaderFile;
    }

    public string FragmentShaderFile { get; }

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, Vector4> Vectors => vectors;

    public int Version { get; private set; }

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    public void SetVector(string name, Vector4 value)
    {
        vectors[name] = value;
        Version++;
    }

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    public Vector4 GetVector(string name) => vectors.TryGetValue(name, out var value) ? value : Vector4.Zero;
}
