using Engine;
using static Game.Synth;

namespace Game;

/// <summary>
/// The frame's sounds, made in code and registered under the paths of <see cref="Sfx"/>: the buttons' click, the
/// level's fanfare and the music loop. Calling <see cref="Register"/> again makes only what is missing.
/// </summary>
public static class FrameSounds
{
    public static void Register()
    {
        Add(Sfx.LevelDone, LevelDone);
        Add(Sfx.Click, Click);
        Add(Sfx.Music, MusicLoop);
    }

    /// <summary>Registers the sound <paramref name="make"/> makes under <paramref name="path"/>, unless one is there.</summary>
    public static void Add(string path, Func<Synth> make)
    {
        if (Resources.Load<AudioClip>(path) is not null) return;
        Resources.Register(path, AudioClip.FromFloats(path, Rate, make().buffer));
    }

    /// <summary>A short fanfare: a climb up the chord, then the chord held.</summary>
    static Synth LevelDone()
    {
        var s = new Synth(1.8f);
        int[] climb = [67, 72, 76, 79];
        for (int i = 0; i < climb.Length; i++) s.Tone(0.1f * i, 0.3f, Note(climb[i]), Note(climb[i]), 0.2f, Wave.Triangle);
        foreach (int n in new[] { 72, 76, 79, 84 }) s.Tone(0.45f, 1.3f, Note(n), Note(n), 0.12f, Wave.Triangle, attack: 0.04f);
        return s.Tone(0.45f, 1.3f, Note(48), Note(48), 0.2f);
    }

    /// <summary>A tiny wooden tick.</summary>
    static Synth Click() => new Synth(0.05f).Tone(0f, 0.04f, 1500f, 1100f, 0.3f).Noise(0f, 0.015f, 3000f, 2000f, 0.15f);

    /// <summary>
    /// Eight bars at 96 beats a minute over C, A minor, F and G: a soft pad, a round bass on beats one and three,
    /// and a few plucked notes of the pentatonic scale. The tails run into the start, so the loop has no seam.
    /// </summary>
    static Synth MusicLoop()
    {
        const float beat = 60f / 96f, bar = 4 * beat;
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        int[] melody = [76, 74, 72, 69, 72, 74, 76, 79, 76, 72, 74, 69, 67, 69, 72, 74];
        var s = new Synth(8 * bar, loops: true);
        for (int b = 0; b < 8; b++)
        {
            var chord = chords[b % 4];
            float at = b * bar;
            foreach (int n in chord) s.Tone(at, bar * 1.1f, Note(n), Note(n), 0.05f, Wave.Triangle, attack: 0.3f);
            s.Tone(at, beat * 1.8f, Note(chord[0] - 12), Note(chord[0] - 12), 0.12f);
            s.Tone(at + 2 * beat, beat * 1.8f, Note(chord[0] - 12), Note(chord[0] - 12), 0.1f);
            for (int k = 0; k < 2; k++)
            {
                int n = melody[(2 * b + k) % melody.Length];
                s.Tone(at + (k * 2 + 1) * beat, beat * 1.5f, Note(n), Note(n), 0.07f);
            }
        }
        return s;
    }
}
