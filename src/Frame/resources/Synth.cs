namespace Game;

/// <summary>
/// A small sound maker: tones with a pitch glide and a plucked or swelling envelope, and filtered noise, mixed into
/// a buffer of samples in −1..1. Whatever runs past the end of a looping buffer wraps round to its start.
/// </summary>
public sealed class Synth
{
    public const int Rate = 22050;

    public readonly float[] buffer;
    readonly bool loops;
    /// <summary>Its own seeded source, so the sounds are the same on every run and the game's draws are untouched.</summary>
    readonly Random noise = new(7);

    public Synth(float seconds, bool loops = false)
    {
        buffer = new float[(int)(seconds * Rate)];
        this.loops = loops;
    }

    /// <summary>
    /// A tone from <paramref name="start"/> s for <paramref name="length"/> s, gliding from <paramref name="from"/>
    /// to <paramref name="to"/> Hz; it rises over <paramref name="attack"/> s and then fades out by its end.
    /// </summary>
    public Synth Tone(float start, float length, float from, float to, float gain, Wave wave = Wave.Sine, float attack = 0.005f)
    {
        double phase = 0;
        int first = (int)(start * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate, k = (float)i / count;
            phase += (from + (to - from) * k) / Rate;
            Add(first + i, Shape(wave, phase) * gain * Envelope(t, length, attack));
        }
        return this;
    }

    /// <summary>Noise through a low-pass filter whose cut-off runs from <paramref name="fromHz"/> to <paramref name="toHz"/>, swelling and fading.</summary>
    public Synth Noise(float start, float length, float fromHz, float toHz, float gain)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        float low = 0f;
        for (int i = 0; i < count; i++)
        {
            float k = (float)i / count;
            float cut = fromHz + (toHz - fromHz) * k;
            float a = 1f - MathF.Exp(-2f * MathF.PI * cut / Rate);
            low += a * ((float)noise.NextDouble() * 2f - 1f - low);
            Add(first + i, low * gain * MathF.Sin(MathF.PI * k));
        }
        return this;
    }

    /// <summary>A note by its number (69 is the A at 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    static float Shape(Wave wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Triangle => (float)(4 * Math.Abs(p - 0.5) - 1),
            Wave.Soft => MathF.Tanh(2.5f * MathF.Sin((float)(2 * Math.PI * p))) * 0.8f,
            _ => MathF.Sin((float)(2 * Math.PI * p)),
        };
    }

    /// <summary>A short rise, then an exponential fall that reaches silence at the tone's end.</summary>
    static float Envelope(float t, float length, float attack)
    {
        if (t < attack) return t / attack;
        float k = (t - attack) / MathF.Max(length - attack, 1e-4f);
        return MathF.Exp(-4f * k) * (1f - k);
    }

    void Add(int i, float v)
    {
        if (loops) i %= buffer.Length;
        if (i >= 0 && i < buffer.Length) buffer[i] += v;
    }
}
