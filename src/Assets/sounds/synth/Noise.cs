namespace Puddlejumper.Assets;

/// <summary>Filtered noise: wind, shakers, rumbles and pops.</summary>
internal static class Noise
{
    /// <summary>Noise in a band that glides from one pitch to another, swelling for the attack and then dying away.</summary>
    public static float[] Band(float seconds, float attack, float fromHertz, float toHertz, int seed = 0)
    {
        const float Damping = 1.1f;
        var random = new Random(seed);
        var samples = new float[Track.FramesIn(seconds)];
        float low = 0, band = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            float hertz = fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds);
            float tuning = 2 * MathF.Sin(MathF.PI * hertz / AudioClip.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);

            // A low band is narrow and so passes less; dividing keeps all pitches about equally strong.
            float fall = 1 - Maths.InverseLerp(attack, seconds, time);
            samples[i] = band / MathF.Sqrt(tuning) * Maths.SmoothStep(time / attack) * fall * fall * fall;
        }
        return samples;
    }
}
