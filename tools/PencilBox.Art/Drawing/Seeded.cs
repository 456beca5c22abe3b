namespace PencilBox.Art.Drawing;

/// <summary>A small xorshift generator: the same seed gives the same picture on every run.</summary>
public sealed class Seeded
{
    private uint state;

    public Seeded(uint seed)
    {
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
