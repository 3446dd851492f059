/*
 * Builds a fixed set of objects in one pass when the demo registry runs the build action that
 * Register hands it. Shape and Furniture make the solid objects and give them materials of their
 * own, and MakeSeeThrough then alters the material of one finished shape. Nothing here runs per
 * frame: movement comes from the components attached during the build, namely an animation clip,
 * DemoOrbit and DemoRepeater. No references are kept afterwards, so the scene's objects hold all
 * the state.
 */
using Engine;

namespace Desktop;

/// <summary>
/// A small lit scene for looking at the renderer: solid shapes on a floor, a see-through box, an object that
/// pops and spins by its animation clip, one moving with a trail, and a star burst that repeats.
/// </summary>
public static class LitDemo
{
    public const string Name = "lit";

    public static void Register() => DemoRegistry.Add(Name, Build);

    static void Build()
    {
        DemoStage.Perspective(new Vec3(0f, 7f, -11f), new Vec3(0f, 1f, 2f), 50f, new Rgba32(0xF4, 0xED, 0xE4), new Rgba32(0xE6, 0xEE, 0xF5));
        DemoStage.Sun();

        Shape(PrimitiveType.Plane, new Vec3(0, 0, 2), new Vec3(1.2f, 1, 1.2f), new Rgba32(0xD9, 0xD4, 0xCC));
        Shape(PrimitiveType.Cube, new Vec3(-2.5f, 0.75f, 1f), new Vec3(1.5f), new Rgba32(0xF2, 0x84, 0x82));
        Shape(PrimitiveType.Sphere, new Vec3(0f, 0.75f, 3f), new Vec3(1.5f), new Rgba32(0x84, 0xA5, 0x9D));
        Shape(PrimitiveType.Cylinder, new Vec3(2.5f, 1f, 1.5f), new Vec3(1f), new Rgba32(0xF6, 0xBD, 0x60));
        Shape(PrimitiveType.Capsule, new Vec3(4.5f, 1f, 4f), new Vec3(0.8f), new Rgba32(0x3D, 0x5A, 0x80));
        Furniture(new Vec3(-4.5f, 0f, 4f));

        var glass = Shape(PrimitiveType.Cube, new Vec3(-1f, 1f, -1f), new Vec3(2f, 2f, 1.2f), new Rgba32(0xBF, 0xD7, 0xFF, 0x59));
        // Changing the shared material is confined to this box, because Shape creates a new
        // material on every call. The colour's alpha of 0x59, about 0.35, has its effect through
        // this blending.
        MakeSeeThrough(glass.GetComponent<MeshRenderer>()!.sharedMaterial!);

        var popper = Shape(PrimitiveType.Cube, new Vec3(1.2f, 2.6f, 0f), new Vec3(0.8f), new Rgba32(0xC9, 0xA2, 0x27));
        var anim = popper.AddComponent<Animation>();
        // One loop lasts a second: the cube swells from 0.8 to 1.1 and back while turning 180°
        // about Y. A cube looks the same after a half turn, so the jump back to 0° at the wrap
        // doesn't show.
        anim.clip = new AnimationClip("Pop") { wrapMode = WrapMode.Loop, interpolation = Interpolation.Smooth }
            .ScaleKey(0f, new Vec3(0.8f)).ScaleKey(0.5f, new Vec3(1.1f)).ScaleKey(1f, new Vec3(0.8f))
            .EulerKey(0f, Vec3.Zero).EulerKey(0.5f, new Vec3(0, 90, 0)).EulerKey(1f, new Vec3(0, 180, 0));

        // The position given here is only a start, since DemoOrbit overwrites it in each Update.
        // One circle takes about 3.1 seconds (2π at 2 radians per second), so a trail of 0.6
        // seconds covers roughly a fifth of it.
        var mover = Shape(PrimitiveType.Sphere, new Vec3(0, 3, 0), new Vec3(0.4f), new Rgba32(0xF7, 0xCA, 0xD0));
        var trail = mover.AddComponent<TrailRenderer>();
        trail.time = 0.6f;
        trail.startWidth = 0.35f;
        trail.startColor = new Rgba(1f, 0.8f, 0.85f, 0.9f);
        mover.AddComponent<DemoOrbit>();

        var burst = new SceneObject("Burst");
        burst.transform.position = new Vec3(0f, 2.2f, 3f);
        burst.AddComponent<ParticleBurst>();
        // This must sit on the same object as the burst, because DemoRepeater looks for the
        // ParticleBurst on its own object and does nothing if there is none.
        burst.AddComponent<DemoRepeater>();

        var label = new SceneObject("Label").AddComponent<TextMesh>();
        label.text = "Furnish";
        label.characterSize = 0.1f;
        label.fontSize = 40;
        label.anchor = TextAnchor.MiddleCenter;
        label.color = new Rgba32(0x33, 0x33, 0x33);
        label.transform.position = new Vec3(0, 4.6f, 3f);
    }

    static SceneObject Shape(PrimitiveType type, Vec3 position, Vec3 scale, Rgba colour)
    {
        var o = Primitives.Create(type);
        o.transform.position = position;
        o.transform.localScale = scale;
        o.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { name = type.ToString(), color = colour };
        return o;
    }

    /// <summary>A small table built as one mesh: a wooden top and legs in submesh 0, a brass cap in submesh 1.</summary>
    static void Furniture(Vec3 at)
    {
        // The heights fit together from the floor up: legs centred at 0.5 and 1 high end at 1.0,
        // the top spans 1.0 to 1.2, and the sphere's lowest point is 1.45 - 0.25 = 1.2.
        var mesh = new MeshBuilder()
            .AddBox(new Vec3(0, 1.1f, 0), new Vec3(2f, 0.2f, 1.2f))
            .AddCylinder(new Vec3(-0.8f, 0.5f, -0.45f), 0.08f, 1f).AddCylinder(new Vec3(0.8f, 0.5f, -0.45f), 0.08f, 1f)
            .AddCylinder(new Vec3(-0.8f, 0.5f, 0.45f), 0.08f, 1f).AddCylinder(new Vec3(0.8f, 0.5f, 0.45f), 0.08f, 1f)
            .AddSphere(new Vec3(0, 1.45f, 0), 0.25f, submesh: 1)
            .Build("Table");
        var o = new SceneObject("Table");
        o.transform.position = at;
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        // The order matters: the material at index 0 goes to submesh 0 and the one at index 1 to
        // submesh 1.
        o.AddComponent<MeshRenderer>().sharedMaterials = new Material?[]
        {
            new Material { name = "Wood", color = new Rgba32(0xA4, 0x75, 0x51) },
            new Material { name = "Brass", color = new Rgba32(0xC9, 0xA2, 0x27) },
        };
    }

    /// <summary>The "fade" render mode: blended by source alpha, no depth writes, drawn after opaque geometry.</summary>
    static void MakeSeeThrough(Material m)
    {
        m.SetInt("_SrcBlend", 5);
        m.SetInt("_DstBlend", 10);
        m.SetInt("_ZWrite", 0);
        m.EnableKeyword("_ALPHABLEND_ON");
        // Without depth writes, opaque geometry drawn later would paint over this surface even
        // from behind it, so the queue has to change together with the blend settings.
        m.renderQueue = Material.TransparentQueue;
    }
}
