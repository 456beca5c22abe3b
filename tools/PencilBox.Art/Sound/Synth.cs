using PencilBox.Art.Drawing;

namespace PencilBox.Art.Sound;

/// <summary>The game's sounds, made from sines, filtered noise and envelopes; quiet (peaks at about −9 dBFS).</summary>
public static class Synth
{
    public const double SlideSeconds = 0.26;
    public const double ClickSeconds = 0.09;
    public const double VictorySeconds = 1.7;
    public const double BuzzSeconds = 0.46;
    private const float Peak = 0.35f;
    private const float Rate = WavWriter.SampleRate;

    /// <summary>Wood on wood: band-passed noise in stick-slip bursts ringing a woody resonance, then a soft knock as it stops.</summary>
    public static float[] Slide()
    {
        var samples = Empty(SlideSeconds);
        var random = new Seeded(101u);
        var upper = 1 - MathF.Exp(-2 * MathF.PI * 1400 / Rate);
        var lower = 1 - MathF.Exp(-2 * MathF.PI * 220 / Rate);
        var (ringCoefficient, ringDamping) = (2 * 0.985f * MathF.Cos(2 * MathF.PI * 540 / Rate), 0.985f * 0.985f);
        float high = 0, low = 0, ring1 = 0, ring2 = 0, grain = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Rate;
            var noise = random.Next() * 2 - 1;
            high += upper * (noise - high);
            low += lower * (noise - low);
            if (random.Next() < 70f / Rate)
            {
                grain = 1;
            }

            grain *= 0.997f;
            var scrape = (high - low) * Envelope(t, 0.015f, 0.2f) * (0.45f + 0.55f * grain);
            var ring = scrape * 0.05f + ringCoefficient * ring1 - ringDamping * ring2;
            (ring2, ring1) = (ring1, ring);
            var knockTime = t - 0.195f;
            var knock = knockTime < 0 ? 0
                : (MathF.Sin(2 * MathF.PI * 260 * knockTime) + 0.4f * MathF.Sin(2 * MathF.PI * 690 * knockTime)) * MathF.Exp(-knockTime / 0.02f) * 0.5f;
            samples[i] = scrape * 1.6f + ring + knock;
        }

        return Master(samples, Peak);
    }

    /// <summary>A small wood block: two quick partials and a breath of noise.</summary>
    public static float[] Click()
    {
        var samples = Empty(ClickSeconds);
        var random = new Seeded(202u);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Rate;
            var tone = MathF.Sin(2 * MathF.PI * 1650 * t) * MathF.Exp(-t / 0.012f) + 0.45f * MathF.Sin(2 * MathF.PI * 2900 * t) * MathF.Exp(-t / 0.006f);
            var tick = (random.Next() * 2 - 1) * MathF.Exp(-t / 0.002f) * 0.5f;
            samples[i] = tone + tick;
        }

        return Master(samples, Peak);
    }

    /// <summary>A rising marimba arpeggio, C E G C, landing on a soft chord.</summary>
    public static float[] Victory()
    {
        var samples = Empty(VictorySeconds);
        var notes = new (float Start, float Frequency, float Decay, float Gain)[]
        {
            (0.00f, 523.25f, 0.22f, 0.8f), (0.12f, 659.25f, 0.22f, 0.8f), (0.24f, 783.99f, 0.22f, 0.8f), (0.36f, 1046.5f, 0.3f, 0.9f),
            (0.58f, 1046.5f, 0.55f, 0.7f), (0.58f, 1318.5f, 0.55f, 0.55f), (0.58f, 783.99f, 0.55f, 0.6f),
        };
        foreach (var (start, frequency, decay, gain) in notes)
        {
            for (var i = (int)(start * Rate); i < samples.Length; i++)
            {
                var t = i / Rate - start;
                var strike = Math.Min(1f, t / 0.004f);
                samples[i] += gain * strike * MathF.Exp(-t / decay)
                    * (MathF.Sin(2 * MathF.PI * frequency * t) + 0.25f * MathF.Sin(2 * MathF.PI * frequency * 3.93f * t) * MathF.Exp(-t / 0.05f));
            }
        }

        return Master(samples, Peak);
    }

    /// <summary>Two short, soft low buzzes falling a little in pitch: "not yet".</summary>
    public static float[] Buzz()
    {
        var samples = Empty(BuzzSeconds);
        foreach (var (start, frequency) in new[] { (0.0f, 196f), (0.23f, 174.6f) })
        {
            float phase = 0;
            for (var i = (int)(start * Rate); i < samples.Length; i++)
            {
                var t = i / Rate - start;
                if (t > 0.2f)
                {
                    break;
                }

                phase += 2 * MathF.PI * frequency * (1 - 0.06f * t) / Rate;
                var tone = MathF.Sin(phase) + 0.3f * MathF.Sin(2 * phase) + 0.15f * MathF.Sin(3 * phase) + 0.08f * MathF.Sin(5 * phase);
                samples[i] += tone * Envelope(t, 0.01f, 0.19f);
            }
        }

        return Master(samples, Peak * 0.8f);
    }

    private static float[] Empty(double seconds) => new float[(int)Math.Round(seconds * WavWriter.SampleRate)];

    /// <summary>Attack, then a smooth fall to zero at <paramref name="length"/>.</summary>
    private static float Envelope(float t, float attack, float length) =>
        t < attack ? t / attack : t > length ? 0 : MathF.Pow(1 - (t - attack) / (length - attack), 1.5f);

    /// <summary>Fades the ends (0.5 ms in, so attacks stay crisp; 4 ms out, so nothing ends in a click) and scales to <paramref name="peak"/>.</summary>
    private static float[] Master(float[] samples, float peak)
    {
        var fadeIn = 0.0005f * Rate;
        var fadeOut = 0.004f * Rate;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Math.Min(1f, Math.Min(i / fadeIn, (samples.Length - 1 - i) / fadeOut));
        }

        var loudest = samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = samples[i] / loudest * peak;
        }

        return samples;
    }
}
