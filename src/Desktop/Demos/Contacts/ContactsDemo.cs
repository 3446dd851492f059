using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo contacts</c>: crates drop through a see-through trigger zone, which turns them teal while they pass,
/// onto a floor that turns whatever lands on it coral (the contact's other party, through the toolkit's contact
/// family); on the right, discs with 2D colliders fall onto a 2D ledge in the xy plane, which tints them too.
/// </summary>
public static class ContactsDemo
{
    public const string Name = "contacts";

    static readonly Rgba Floor = new Rgba32(0xD9, 0xD4, 0xCC), Crate = new Rgba32(0xF6, 0xBD, 0x60);
    static readonly Rgba Disc = new Rgba32(0x3D, 0x5A, 0x80), Zone = new Rgba32(0x84, 0xA5, 0x9D, 0x60);

    public static void Register() => DemoRegistry.Add(Name, Build);

    static void Build()
    {
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.backgroundColor = new Rgba32(0xF4, 0xED, 0xE4);
        cam.transform.position = new Vec3(0f, 6f, -15f);
        cam.transform.LookAt(new Vec3(0f, 2f, 0f));
        new SceneObject("Sun").AddComponent<Light>().transform.rotation = Euler.ToRotation(new Vec3(50f, 30f, 0f));

        var floor = Solid(PrimitiveType.Cube, "Floor", new Vec3(-1.2f, -0.25f, 0f), new Vec3(4.4f, 0.5f, 3f), Floor);
        floor.AddComponent<DemoContactTint>();
        var zone = Solid(PrimitiveType.Cube, "Zone", new Vec3(-1.2f, 2f, 0f), new Vec3(2f, 1f, 2f), Zone);
        Mat.RenMode(zone.RenMat()!, RenderingMode.Fade);
        zone.Gc<Collider>()!.isTrigger = true;
        zone.AddComponent<DemoZone>();
        Dropper(CrateTemplate(), new Vec3(-1.2f, 7f, 0f), new Vec3(1.2f, 0f, 0.5f));

        var ledge = Flat(PrimitiveType.Cube, "Ledge", new Vec3(2.4f, 0f, 0f), new Vec3(2f, 0.3f, 1f), Floor);
        ledge.AddComponent<BoxCollider2D>();
        ledge.AddComponent<DemoContactTint>();
        Dropper(DiscTemplate(), new Vec3(2.4f, 7f, 0f), new Vec3(0.6f, 0f, 0f));
    }

    /// <summary>A primitive with its own material and its usual 3D collider.</summary>
    static SceneObject Solid(PrimitiveType type, string name, Vec3 position, Vec3 scale, Rgba colour, Transform? parent = null)
    {
        var o = Primitives.Create(type, parent);
        o.name = name;
        o.transform.localPosition = position;
        o.transform.localScale = scale;
        o.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { name = name, color = colour };
        return o;
    }

    /// <summary>A primitive's look without a 3D collider, for the 2D side.</summary>
    static SceneObject Flat(PrimitiveType type, string name, Vec3 position, Vec3 scale, Rgba colour, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = position;
        o.transform.localScale = scale;
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(type);
        o.AddComponent<MeshRenderer>().sharedMaterial = new Material { name = name, color = colour };
        return o;
    }

    static SceneObject CrateTemplate()
    {
        var root = SceneObject.CreateTemplate("Crates");
        var crate = Solid(PrimitiveType.Cube, "Crate", Vec3.Zero, new Vec3(0.8f), Crate, root.transform);
        crate.AddComponent<RigidBody>();
        return crate;
    }

    static SceneObject DiscTemplate()
    {
        var root = SceneObject.CreateTemplate("Discs");
        var disc = Flat(PrimitiveType.Sphere, "Disc", Vec3.Zero, new Vec3(0.7f, 0.7f, 0.2f), Disc, root.transform);
        disc.AddComponent<CircleCollider2D>();
        disc.AddComponent<RigidBody>();
        return disc;
    }

    static void Dropper(SceneObject template, Vec3 position, Vec3 spread)
    {
        var dropper = new SceneObject(template.name + "Dropper").AddComponent<DemoDropper>();
        dropper.template = template;
        dropper.transform.position = position;
        dropper.spread = spread;
    }
}
