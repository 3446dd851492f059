using Engine;
using static Game.Synth;

namespace Game;

/// <summary>
/// The game's sounds, made in code at start-up and registered under the paths of <see cref="Sfx"/>: soft, short and
/// pitched to the warm pastel look. Calling <see cref="Register"/> again makes only what is missing.
/// </summary>
public static class SoundBank
{
    public static void Register()
    {
        Add(Sfx.PickUp, PickUp);
        Add(Sfx.Whoosh, Whoosh);
        Add(Sfx.Snap, Snap);
        Add(Sfx.Wrong, Wrong);
        Add(Sfx.RoomDone, RoomDone);
        Add(Sfx.LevelDone, LevelDone);
        Add(Sfx.Click, Click);
        Add(Sfx.Slide, Slide);
        Add(Sfx.Tap, Tap);
        Add(Sfx.Music, MusicLoop);
    }

    static void Add(string path, Func<Synth> make)
    {
        if (Resources.Load<AudioClip>(path) is not null) return;
        Resources.Register(path, AudioClip.FromFloats(path, Rate, make().buffer));
    }

    /// <summary>A light pop that rises: the piece leaves the tray.</summary>
    static Synth PickUp() => new Synth(0.12f).Tone(0f, 0.1f, 480f, 900f, 0.45f).Tone(0f, 0.02f, 2400f, 1800f, 0.08f, Wave.Triangle);

    /// <summary>Air past the piece: noise whose brightness rises and falls.</summary>
    static Synth Whoosh() => new Synth(0.3f).Noise(0f, 0.28f, 500f, 2600f, 0.5f);

    /// <summary>A soft knock, a bright bell and the twinkle of the star burst.</summary>
    static Synth Snap()
    {
        var s = new Synth(0.5f).Tone(0f, 0.06f, 220f, 140f, 0.4f)
            .Tone(0.01f, 0.4f, 1320f, 1320f, 0.28f).Tone(0.01f, 0.3f, 1980f, 1980f, 0.12f);
        float[] sparkle = [2637f, 3136f, 3520f, 2960f];
        for (int i = 0; i < sparkle.Length; i++) s.Tone(0.05f + 0.04f * i, 0.12f, sparkle[i], sparkle[i], 0.07f);
        return s;
    }

    /// <summary>Two low notes falling, muffled: not that place.</summary>
    static Synth Wrong() => new Synth(0.36f).Tone(0f, 0.14f, 330f, 300f, 0.35f, Wave.Soft).Tone(0.15f, 0.2f, 262f, 220f, 0.35f, Wave.Soft);

    /// <summary>A rising major arpeggio with bell tails: the room takes its colours.</summary>
    static Synth RoomDone()
    {
        var s = new Synth(0.9f);
        int[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++) s.Tone(0.09f * i, 0.5f, Note(notes[i]), Note(notes[i]), 0.22f, Wave.Triangle);
        return s;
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

    /// <summary>Wood sliding on wood, and the soft stop at the end.</summary>
    static Synth Slide() => new Synth(0.55f).Noise(0f, 0.45f, 300f, 900f, 0.45f).Tone(0.44f, 0.08f, 160f, 110f, 0.3f);

    /// <summary>A soft, low wooden tap: the copy is set down on the tray.</summary>
    static Synth Tap() => new Synth(0.14f).Tone(0f, 0.09f, 260f, 170f, 0.35f, Wave.Soft).Noise(0f, 0.02f, 900f, 500f, 0.08f);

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
