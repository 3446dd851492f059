using Engine;
using static Game.FrameSounds;
using static Game.Synth;

namespace Game;

/// <summary>
/// The game's sounds, made in code at start-up and registered under the paths of <see cref="Sfx"/>: soft, short and
/// pitched to the warm pastel look, beside the frame's own (<see cref="FrameSounds"/>). Calling
/// <see cref="Register"/> again makes only what is missing.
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
        Add(Sfx.Slide, Slide);
        Add(Sfx.Tap, Tap);
        FrameSounds.Register();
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

    /// <summary>Wood sliding on wood, and the soft stop at the end.</summary>
    static Synth Slide() => new Synth(0.55f).Noise(0f, 0.45f, 300f, 900f, 0.45f).Tone(0.44f, 0.08f, 160f, 110f, 0.3f);

    /// <summary>A soft, low wooden tap: the copy is set down on the tray.</summary>
    static Synth Tap() => new Synth(0.14f).Tone(0f, 0.09f, 260f, 170f, 0.35f, Wave.Soft).Noise(0f, 0.02f, 900f, 500f, 0.08f);


}
