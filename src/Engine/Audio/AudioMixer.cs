using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>
/// Turns the playing sources into samples. A host with a sound device makes one before the world starts and pulls from it,
/// on any thread.
/// </summary>
public sealed class AudioMixer : IDisposable
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;

    private const int VoiceCount = 48;

    /// <summary>Above this level the mix is squeezed, so that a pile of sounds rounds off instead of clipping.</summary>
    private const float Knee = 0.8f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock gate = new();
    private bool clipsPrepared;

    public AudioMixer() => Current = this;

    internal static AudioMixer? Current { get; private set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn, from -1 to 1.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
        }

        foreach (ref float sample in samples)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    public void Dispose() => Current = null;

    internal void Start(AudioSource source)
    {
        lock (gate)
            Array.Find(voices, static voice => voice.Source is null)?.Start(source);

        // The first sound means that loading is over, so the others can be made before they are needed.
        if (!clipsPrepared)
            AudioLibrary.PrepareAll();
        clipsPrepared = true;
    }

    internal void Release(AudioSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source)
                    voice.Release();
            }
        }
    }
}
