namespace Engine;

/// <summary>
/// A sound as mono 16-bit samples at <see cref="sampleRate"/> per second, made in code or read from a file; the
/// audio layer uploads it the first time it plays.
/// </summary>
public sealed class AudioClip : Asset
{
    public readonly int sampleRate;
    public readonly short[] samples;

    public AudioClip(string name, int sampleRate, short[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "needs samples per second");
        this.name = name;
        this.sampleRate = sampleRate;
        this.samples = samples;
    }

    /// <summary>A clip from samples in −1..1 (clamped).</summary>
    public static AudioClip FromFloats(string name, int sampleRate, float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return new AudioClip(name, sampleRate, pcm);
    }

    /// <summary>Length in seconds.</summary>
    public float length => (float)samples.Length / sampleRate;
}
