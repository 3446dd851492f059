namespace Engine.Tests.Platform;

/// <summary>The audio layer on a machine of any kind: with a device it plays, without one it is silent and says so once.</summary>
[Collection("Engine")]
public sealed class AudioTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static readonly AudioClip Beep = AudioClip.FromFloats("Beep", 22050, Enumerable.Range(0, 2205).Select(i => 0.5f * MathF.Sin(i * 0.2f)).ToArray());

    [Fact]
    public void Opening_the_device_says_in_one_line_whether_sound_is_on_and_never_fails_without()
    {
        var audio = RaylibAudio.Open();
        try
        {
            var lines = engine.logs.Where(l => l.text.StartsWith("Sound:", StringComparison.Ordinal)).ToList();
            Assert.Single(lines);
            Assert.Equal(LogType.Log, lines[0].type);
            Assert.DoesNotContain(engine.logs, l => l.type is LogType.Error or LogType.Exception or LogType.Warning);
            Assert.Equal(audio is RaylibAudio, audio.available);
            if (!audio.available) Assert.Contains("silently", lines[0].text);

            // Every call works either way; the music is kept until stopped, and the same clip does not restart.
            audio.Play(Beep, 0.5f, 1.2f);
            audio.PlayMusic(Beep);
            audio.PlayMusic(Beep, 0.3f);
            audio.Update();
            Assert.Same(Beep, audio.music);
            audio.StopMusic();
            Assert.Null(audio.music);
        }
        finally { (audio as IDisposable)?.Dispose(); }
    }

    [Fact]
    public void A_clip_from_floats_is_clamped_to_sixteen_bits()
    {
        var clip = AudioClip.FromFloats("Edges", 100, [-2f, -1f, 0f, 0.5f, 1f, 3f]);
        Assert.Equal(new short[] { -32767, -32767, 0, 16384, 32767, 32767 }, clip.samples);
        Assert.Equal(0.06f, clip.length, 4);
    }
}
