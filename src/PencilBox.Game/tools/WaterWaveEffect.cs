using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Game.Tools;

/// <summary>
/// A ripple across the whole screen from where the player touches. While the pointer is down the wave restarts
/// at the finger every frame; after release it spreads from there. With reduced motion there is no ripple.
/// </summary>
public sealed class WaterWaveEffect : PostEffectsBase
{
    public const string ShaderPath = "Shaders/WaterWave";

    // Beyond this travelled distance (screen heights) the ring lies outside any portrait screen.
    private const float OffScreenDistance = 2f;

    public float distanceFactor = 60f;
    public float timeFactor = -30f;
    public float totalFactor = 1f;
    public float waveWidth = 0.3f;
    public float waveSpeed = 0.3f;
    public float waveStartTime;
    public Vector4 startPos = new(0.5f, 0.5f, 0f, 0f);

    public WaterWaveEffect()
        : base(ShaderPath)
    {
    }

    protected override void Update(FrameTime time)
    {
        var input = Scene!.Manager.Input;
        if (input.IsPointerDown && !MotionPreferences.Reduced)
        {
            startPos = new Vector4(input.PointerPosition.X / CanvasSize.Width, input.PointerPosition.Y / CanvasSize.Height, 0f, 0f);
            waveStartTime = (float)time.TotalSeconds;
        }

        PassParameters(time);
    }

    /// <summary>
    /// Hands this frame's values to the material before the frame is drawn. Once the wave has left the screen its
    /// distance stops growing: the picture stays the same, so an untouched screen can fall idle.
    /// </summary>
    private void PassParameters(FrameTime time)
    {
        // With reduced motion the ring stays beyond the screen: no wave at all.
        var travelled = MotionPreferences.Reduced ? float.MaxValue : ((float)time.TotalSeconds - waveStartTime) * waveSpeed;
        Set("_distanceFactor", distanceFactor);
        Set("_timeFactor", timeFactor);
        Set("_totalFactor", totalFactor);
        Set("_waveWidth", waveWidth);
        Set("_curWaveDis", Math.Min(travelled, OffScreenDistance + waveWidth));
        if (!Material.Vectors.TryGetValue("_startPos", out var current) || current != startPos)
        {
            Material.SetVector("_startPos", startPos);
        }
    }

    private void Set(string name, float value)
    {
        if (!Material.Floats.TryGetValue(name, out var current) || current != value)
        {
            Material.SetFloat(name, value);
        }
    }
}
