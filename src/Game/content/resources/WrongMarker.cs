using Engine;

namespace Game;

/// <summary>
/// The wrong-drop marker: a red rounded cross that turns to face the camera, pops in and fades out within
/// its 0.5 s of life (the piece that shows it destroys the copy then). The size its copy was given (an inside item
/// shows a fifth of it) is kept through the pop, and so is its lift toward the camera, in proportion.
/// </summary>
public class WrongMarker : Behaviour
{
    public const float PopTime = 0.15f, FadeStart = 0.2f, Lifetime = 0.5f;
    /// <summary>Toward the camera, so the piece it stands for does not hide it; orthographic views keep its place on screen.</summary>
    const float LiftTowardCamera = 3f;
    const float Overshoot = 1.2f, StartScale = 0.3f;
    static readonly Rgba Red = new Rgba32(0xE6, 0x39, 0x46);

    float age;
    Material? own;
    float size = 1f;

    /// <summary>A template of the marker: the cross mesh, its see-through red material and this behaviour.</summary>
    public static SceneObject BuildTemplate()
    {
        var o = SceneObject.CreateTemplate("Wrong");
        o.AddComponent<MeshFilter>().sharedMesh = CrossMesh();
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = GameResources.SeeThrough("Wrong", Red);
        renderer.shadowCasting = false;
        o.AddComponent<WrongMarker>();
        return o;
    }

    /// <summary>Two rounded bars crossed in the xy plane, about 2 units across.</summary>
    static Mesh CrossMesh()
    {
        var b = new MeshBuilder();
        foreach (var angle in new[] { MathF.PI / 4f, -MathF.PI / 4f })
            b.AddCapsule(Vec3.Zero, 0.3f, 2.2f, 0, Quat.CreateFromAxisAngle(Vec3.UnitZ, angle), 16, 8);
        return b.Build("WrongCross");
    }

    protected override void Start()
    {
        own = GetComponent<MeshRenderer>()?.material;
        size = transform.localScale.X;
        if (Camera.main is { } cam)
        {
            transform.rotation = cam.transform.rotation;
            transform.position -= cam.transform.forward * LiftTowardCamera * size;
        }
        Pose();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        Pose();
    }

    /// <summary>Scale small → overshoot → 1 over the pop, then the alpha falls to 0 by the end of life.</summary>
    void Pose()
    {
        transform.localScale = new Vec3(Scale(age) * size);
        if (own is not null) own.color = Red with { a = Alpha(age) };
    }

    public static float Scale(float t)
    {
        float half = PopTime / 2f;
        return t < half ? StartScale + (Overshoot - StartScale) * t / half
            : t < PopTime ? Overshoot + (1f - Overshoot) * (t - half) / half
            : 1f;
    }

    public static float Alpha(float t) => t <= FadeStart ? 1f : Math.Clamp(1f - (t - FadeStart) / (Lifetime - FadeStart), 0f, 1f);
}
