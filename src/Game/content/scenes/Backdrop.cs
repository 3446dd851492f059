using Engine;

namespace Game;

/// <summary>
/// The soft vertical gradient behind the house: a large quad far behind everything, carried by the camera rig so it
/// fills every view, the pulled-back one included. The world has only lit materials, so the gradient's colours
/// are divided by the light the quad receives and it shows the intended colours on screen.
/// </summary>
public static class Backdrop
{
    const float Distance = 600f, Size = 400f;
    const int Steps = 64;

    public static void Build(Transform rig, Rgba top, Rgba bottom, Light sun)
    {
        var o = new SceneObject("Backdrop", rig);
        o.transform.localPosition = new Vec3(0, 0, Distance);
        o.transform.localScale = new Vec3(Size, Size, 1f);
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Quad);
        var facing = Vec3.Transform(-Vec3.UnitZ, rig.rotation);
        var received = Received(facing, sun);
        o.AddComponent<MeshRenderer>().sharedMaterial = new Material { name = "Backdrop", mainTexture = Gradient(top, bottom, received) };
    }

    /// <summary>What the lit shader multiplies a surface facing <paramref name="normal"/> by: ambient plus the sun's share.</summary>
    static Vec3 Received(Vec3 normal, Light sun)
    {
        var n = Vec3.Normalize(normal);
        var ambient = RenderSettings.AmbientFor(n);
        var a = new Vec3(ambient.r, ambient.g, ambient.b);
        float ndl = MathF.Max(Vec3.Dot(n, -Vec3.Normalize(sun.direction)), 0f);
        var light = new Vec3(sun.color.r, sun.color.g, sun.color.b) * sun.intensity;
        return a + (Vec3.One - a) * light * ndl;
    }

    /// <summary>Only the middle of the quad is ever seen, so the gradient runs over its middle tenth, bottom to top.</summary>
    static Texture2D Gradient(Rgba top, Rgba bottom, Vec3 received)
    {
        var t = new Texture2D(1, Steps) { name = "BackdropGradient", wrapMode = TextureWrapMode.Clamp, filterMode = FilterMode.Bilinear };
        for (int y = 0; y < Steps; y++)
        {
            float k = Math.Clamp((y / (Steps - 1f) - 0.45f) / 0.1f, 0f, 1f);
            var c = Rgba.Lerp(bottom, top, k);
            t.SetPixel(0, y, new Rgba(c.r / received.X, c.g / received.Y, c.b / received.Z, 1f));
        }
        t.Apply();
        return t;
    }
}
