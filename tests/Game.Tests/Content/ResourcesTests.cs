/*
 * Loads the registered materials, templates and sounds and checks their settings, then runs copies
 * of the star burst and the wrong marker through engine frames to check their timing. The
 * constructor registers the resources in a fresh engine for each test, and Dispose ends that
 * engine. The timed tests instantiate a template, step time with Application.Frame or RunFor, and
 * read the copy's state between steps, so their order of steps matters.
 */
using Engine;

namespace Game.Tests.Content;

[Collection("Engine")]
public sealed class ResourcesTests : IDisposable
{
    const float Dt = EngineHarness.Dt;
    readonly EngineHarness engine = new();

    /// <summary>
    /// The harness already exists here, since field initialisers run before the constructor's body.
    /// </summary>
    public ResourcesTests() => GameResources.Register();

    public void Dispose() => engine.Dispose();

    void RunFor(float seconds) => engine.RunFor(seconds);

    [Fact]
    public void Every_resource_is_registered_under_its_path_as_its_kind()
    {
        Assert.NotNull(Resources.Load<Material>("Transparent"));
        Assert.NotNull(Resources.Load<Material>("Glass"));
        var trail = Resources.Load<SceneObject>("TrailFur")!;
        var stars = Resources.Load<SceneObject>("Particles/StarParticle")!;
        var wrong = Resources.Load<SceneObject>("Wrong")!;
        Assert.All(new[] { trail, stars, wrong }, t => Assert.True(t.isTemplate));
        Assert.NotNull(trail.GetComponent<TrailRenderer>());
        Assert.NotNull(wrong.GetComponent<WrongMarker>());
        Assert.NotNull(wrong.GetComponent<MeshRenderer>()!.sharedMaterial);

        var burst = stars.GetComponent<ParticleBurst>()!;
        Assert.InRange(burst.count, 12, 20);
        Assert.Equal(ParticleShape.Star, burst.shape);
        // The spread is a share of the lifetime, so the longest-lived star is the one to bound:
        // 0.6 s with a spread of 0.25 would last 0.75 s.
        Assert.True(burst.lifetime * (1f + burst.lifetimeSpread) <= 0.8f, "every star is gone within 0.8 s");
        Assert.True(burst.gravity > 0f);
    }

    /// <summary>
    /// Red, green and blue are given as bytes and alpha as a fraction.
    /// </summary>
    [Theory]
    [InlineData("Transparent", 0xBF, 0xD7, 0xFF, 0.35f)]
    [InlineData("Glass", 0x6F, 0xB6, 0xEE, 0.55f)]
    [InlineData("TransparentLit", 0xFF, 0xD8, 0x6B, 0.67f)]
    [InlineData("GlassLit", 0xFF, 0xD8, 0x6B, 0.67f)]
    public void Ghost_materials_are_see_through_tints_drawn_after_solids_without_depth_writes(string path, int r, int g, int b, float alpha)
    {
        var m = Resources.Load<Material>(path)!;
        Assert.True(m.renderQueue >= Material.TransparentQueue);
        Assert.Equal(0, m.GetInt("_ZWrite"));
        Assert.Equal(5, m.GetInt("_SrcBlend"));
        Assert.Equal(10, m.GetInt("_DstBlend"));
        // Compared to two decimals, so 0xBF, or 191 / 255, is checked as 0.75.
        Assert.Equal(r / 255f, m.color.r, 2);
        Assert.Equal(g / 255f, m.color.g, 2);
        Assert.Equal(b / 255f, m.color.b, 2);
        Assert.Equal(alpha, m.color.a, 2);
    }

    [Fact]
    public void Registering_again_keeps_the_entries_and_after_a_reset_builds_them_afresh()
    {
        var ghost = GameResources.Transparent;
        var stars = GameResources.StarParticle;
        GameResources.Register();
        // The same instances must remain, or holders of the earlier ones would be left with
        // objects that the registry no longer gives out.
        Assert.Same(ghost, GameResources.Transparent);
        Assert.Same(stars, GameResources.StarParticle);

        Application.Reset();
        // The reset empties the entries, and they stay null until the next Register.
        Assert.Null(GameResources.Transparent);
        GameResources.Register();
        Assert.NotNull(GameResources.Transparent);
        Assert.All(new[] { GameResources.TrailFur, GameResources.StarParticle, GameResources.Wrong },
            t => Assert.True(SceneObject.Alive(t) && t!.isTemplate));
    }

    [Fact]
    public void A_copied_burst_flies_out_and_is_gone_within_its_time()
    {
        var copy = EngineObject.Instantiate(GameResources.StarParticle!, new Vec3(0, 2, 0), Quat.Identity).GetComponent<ParticleBurst>()!;
        // The whole burst exists as soon as it is copied, before any frame has run.
        Assert.Equal(copy.count, copy.particleCount);
        RunFor(0.8f);
        Assert.Equal(0, copy.particleCount);
    }

    [Fact]
    public void The_wrong_marker_faces_the_camera_pops_in_and_fades_out_within_half_a_second()
    {
        var cam = new SceneObject("Camera") { tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>();
        cam.transform.rotation = Euler.ToRotation(new Vec3(30, 0, 0));
        var at = new Vec3(1, 2, 3);
        var marker = EngineObject.Instantiate(GameResources.Wrong!, at, Quat.Identity);
        // Looks the material up at each call, so it reads the current alpha even if the marker has
        // swapped its material.
        var colour = () => marker.GetComponent<MeshRenderer>()!.sharedMaterial!.color.a;

        // One frame has to run before the marker has turned and moved.
        Application.Frame(Dt);
        // A dot product near 1 means that the two rotations match.
        Assert.True(Quat.Dot(cam.transform.rotation, marker.transform.rotation) > 0.9999f);
        var offset = marker.transform.position - at;
        // Negative along the view direction means toward the camera, here by more than one unit.
        Assert.True(Vec3.Dot(offset, cam.transform.forward) < -1f, "moved toward the camera");
        // The cross product vanishes only when the offset is parallel to the view direction.
        Assert.True(Vec3.Cross(offset, cam.transform.forward).Length() < 1e-3f, "along the view ray, so it stays in place on screen");

        // The waits add up after the first frame: the overshoot is read at about 0.06 s, the rest
        // at 0.16 s, the fade at 0.36 s and its end at 0.51 s.
        RunFor(0.06f);
        Assert.True(marker.transform.localScale.X > 1.05f, "overshoots as it pops in");
        RunFor(0.1f);
        Assert.Equal(1f, marker.transform.localScale.X, 3);
        Assert.Equal(1f, colour(), 3);
        RunFor(0.2f);
        Assert.InRange(colour(), 0.01f, 0.5f);
        RunFor(0.15f);
        Assert.Equal(0f, colour(), 3);
        // The template must keep its full alpha after a copy has faded, or later markers would
        // start out invisible.
        Assert.Equal(1f, GameResources.Wrong!.GetComponent<MeshRenderer>()!.sharedMaterial!.color.a, 3);
    }

    [Fact]
    public void A_marker_shown_small_stays_small_through_its_pop_and_its_lift_shrinks_with_it()
    {
        var cam = new SceneObject("Camera") { tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>().orthographic = false;
        var at = new Vec3(0, 0, 5);
        var marker = EngineObject.Instantiate(GameResources.Wrong!, at, Quat.Identity);
        // Set before the first frame, so the pop has to work from this scale and not from 1.
        marker.transform.localScale *= 0.2f;   // as an inside item shows it

        float largest = 0f;
        for (int i = 0; i < 20; i++)
        {
            Application.Frame(Dt);
            largest = MathF.Max(largest, marker.transform.localScale.X);
        }
        // The pop may overshoot by up to 21 percent, here to 0.242.
        Assert.InRange(largest, 0.2f, 0.2f * 1.21f);
        Assert.Equal(0.2f, marker.transform.localScale.X, 3);
        // The lift toward the camera is at most 0.7 here, while the full-size marker moves more
        // than 1.
        Assert.InRange(Vec3.Distance(at, marker.transform.position), 0.5f, 0.7f);
    }

    [Fact]
    public void Every_sound_is_registered_audible_and_unclipped_and_the_music_loops_for_seconds()
    {
        // Music has to stay last, because the length check for effects leaves out the final entry.
        string[] paths = [Sfx.PickUp, Sfx.Whoosh, Sfx.Snap, Sfx.Wrong, Sfx.RoomDone, Sfx.LevelDone, Sfx.Click, Sfx.Slide, Sfx.Tap, Sfx.Music];
        foreach (var path in paths)
        {
            var clip = Resources.Load<AudioClip>(path);
            Assert.True(clip is not null, $"no clip at {path}");
            // The cast to int matters: Math.Abs on a short throws for -32768. As an int that
            // sample gives a peak just above 1, which fails the upper limit.
            float peak = clip!.samples.Max(s => Math.Abs((int)s)) / (float)short.MaxValue;
            // The lower limit catches near silence, the upper one samples at full scale.
            Assert.True(peak is > 0.05f and < 0.999f, $"{path} peaks at {peak}");
        }
        Assert.True(Resources.Load<AudioClip>(Sfx.Music)!.length >= 8f);
        Assert.All(paths.Take(paths.Length - 1), p => Assert.True(Resources.Load<AudioClip>(p)!.length <= 2f, $"{p} is an effect, not a tune"));
    }
}
