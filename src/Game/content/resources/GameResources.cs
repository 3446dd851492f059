using Engine;

namespace Game;

/// <summary>
/// The game's loadable resources: the ghost materials, the trail and star-burst templates the pieces load by
/// path, the wrong-drop marker the player's <c>Wrong</c> points at, the coloured effect and the sounds.
/// <see cref="Register"/> runs once at start-up; calling it again (after an engine reset cleared the store) builds
/// what is missing.
/// </summary>
public static class GameResources
{
    public const string TransparentPath = "Transparent";
    public const string GlassPath = "Glass";
    /// <summary>The ghosts while a carried copy is within reach of them: the ghost materials' names with "Lit" after.</summary>
    public const string TransparentLitPath = "TransparentLit", GlassLitPath = "GlassLit";
    public const string TrailPath = "TrailFur";
    public const string StarParticlePath = "Particles/StarParticle";
    public const string StarPartPath = "Particles/StarPart";
    public const string WrongPath = "Wrong";

    /// <summary>The ghost of a room piece: a light cool tint, mostly see-through.</summary>
    public static readonly Rgba GhostColor = new Rgba32(0xBF, 0xD7, 0xFF, 89);
    /// <summary>
    /// The ghost of an inside item: a deeper blue than a room piece's ghost and less see-through, since it stands
    /// on the pale wood and white of a cabinet's inside.
    /// </summary>
    public static readonly Rgba GlassColor = new Rgba32(0x6F, 0xB6, 0xEE, 140);
    /// <summary>A ghost lit up: warm and bright, plainly apart from the cool ghosts around it.</summary>
    public static readonly Rgba LitColor = new Rgba32(0xFF, 0xD8, 0x6B, 170);

    public static Material? Transparent => Resources.Load<Material>(TransparentPath);
    public static Material? Glass => Resources.Load<Material>(GlassPath);
    public static SceneObject? TrailFur => Resources.Load<SceneObject>(TrailPath);
    public static SceneObject? StarParticle => Resources.Load<SceneObject>(StarParticlePath);
    /// <summary>The burst of a placed inside item, sized for the close-up.</summary>
    public static SceneObject? StarPart => Resources.Load<SceneObject>(StarPartPath);
    /// <summary>The template to give the player as its wrong-drop marker.</summary>
    public static SceneObject? Wrong => Resources.Load<SceneObject>(WrongPath);
    /// <summary>The coloured flash of <see cref="Crt.Effect"/>.</summary>
    public static SceneObject? Effect => Resources.Load<SceneObject>(Crt.EffectPath);

    public static void Register()
    {
        if (Transparent is null) Resources.Register(TransparentPath, SeeThrough("Transparent", GhostColor));
        if (Glass is null) Resources.Register(GlassPath, SeeThrough("Glass", GlassColor));
        if (Resources.Load<Material>(TransparentLitPath) is null) Resources.Register(TransparentLitPath, SeeThrough(TransparentLitPath, LitColor));
        if (Resources.Load<Material>(GlassLitPath) is null) Resources.Register(GlassLitPath, SeeThrough(GlassLitPath, LitColor));
        if (!SceneObject.Alive(TrailFur)) Resources.Register(TrailPath, BuildTrail());
        if (!SceneObject.Alive(StarParticle)) Resources.Register(StarParticlePath, BuildStarBurst("StarParticle", 16, 6f, 0.75f));
        if (!SceneObject.Alive(StarPart)) Resources.Register(StarPartPath, BuildStarBurst("StarPart", 10, 1.6f, 0.22f));
        if (!SceneObject.Alive(Resources.Load<SceneObject>(RoomMoment.ConfettiPath))) Resources.Register(RoomMoment.ConfettiPath, BuildConfetti());
        if (!SceneObject.Alive(Resources.Load<SceneObject>(RoomMoment.CaptionPath))) Resources.Register(RoomMoment.CaptionPath, RoomCaption.BuildTemplate());
        if (!SceneObject.Alive(Wrong)) Resources.Register(WrongPath, WrongMarker.BuildTemplate());
        if (!SceneObject.Alive(Effect)) Resources.Register(Crt.EffectPath, BuildEffect());
        SoundBank.Register();
        FrameResources.Register();
    }

    /// <summary>Blended by its alpha, drawn after the solid pieces and without hiding what lies behind it.</summary>
    public static Material SeeThrough(string name, Rgba colour)
    {
        var m = new Material { name = name, color = colour };
        Mat.RenMode(m, RenderingMode.Fade);
        return m;
    }

    /// <summary>A small see-through ball that takes the colour it is given.</summary>
    static SceneObject BuildEffect()
    {
        var o = SceneObject.CreateTemplate("Effect");
        o.transform.localScale = new Vec3(0.5f);
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Sphere);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = SeeThrough("Effect", Rgba.white);
        renderer.shadowCasting = false;
        return o;
    }

    /// <summary>A soft white ribbon behind a carried piece, short enough to read as motion, not as a line.</summary>
    static SceneObject BuildTrail()
    {
        var o = SceneObject.CreateTemplate("TrailFur");
        var trail = o.AddComponent<TrailRenderer>();
        trail.time = 0.3f;
        trail.startWidth = 0.6f;
        trail.endWidth = 0f;
        trail.startColor = new Rgba(1f, 1f, 1f, 0.7f);
        trail.endColor = new Rgba(1f, 1f, 1f, 0f);
        trail.minVertexDistance = 0.05f;
        trail.shadowCasting = false;
        return o;
    }

    /// <summary>
    /// Yellow-white stars that fly out, fall a little and are gone within 0.8 s: 16 large ones for a piece in the
    /// room, a few small slow ones for an item seen from close by. They start inside the piece, so they are drawn
    /// over it rather than hidden until they leave it.
    /// </summary>
    static SceneObject BuildStarBurst(string name, int count, float speed, float size)
    {
        var o = SceneObject.CreateTemplate(name);
        var burst = o.AddComponent<ParticleBurst>();
        burst.count = count;
        burst.speed = speed;
        burst.speedSpread = 0.4f;
        burst.lifetime = 0.62f;
        burst.lifetimeSpread = 0.25f;
        burst.gravity = speed;
        burst.size = size;
        burst.endSizeFactor = 0.65f;
        burst.shape = ParticleShape.Star;
        burst.onTop = true;
        burst.colors = new Rgba[] { new Rgba32(0xFF, 0xD2, 0x3F), new Rgba32(0xFF, 0xE0, 0x66), new Rgba32(0xFF, 0xF6, 0xC8) };
        return o;
    }

    /// <summary>Paper bits in the pastel colours, thrown up over a finished room, drifting down and fading.</summary>
    static SceneObject BuildConfetti()
    {
        var o = SceneObject.CreateTemplate("Confetti");
        var burst = o.AddComponent<ParticleBurst>();
        burst.count = 40;
        burst.speed = 8f;
        burst.speedSpread = 0.5f;
        burst.lifetime = 1.3f;
        burst.lifetimeSpread = 0.3f;
        burst.gravity = 7f;
        burst.size = 0.4f;
        burst.endSizeFactor = 0.8f;
        burst.shape = ParticleShape.Square;
        burst.onTop = true;
        burst.colors = new Rgba[]
        {
            new Rgba32(0xFF, 0x6B, 0x6B), new Rgba32(0x4E, 0xCD, 0xC4), new Rgba32(0xFF, 0xD2, 0x3F),
            new Rgba32(0xA2, 0x8B, 0xE0), new Rgba32(0x6F, 0xB6, 0xEE), new Rgba32(0xFF, 0xFF, 0xFF),
        };
        return o;
    }
}
