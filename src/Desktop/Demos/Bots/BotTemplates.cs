using Engine;
using Game;

namespace Desktop;

/// <summary>The bots demo's "Main/Bot": a wandering body with a waypoint marker, its icon a disc and its arrow a wedge.</summary>
public static class BotTemplates
{
    const int IconSide = 20, ArrowSide = 32;

    static SceneObject? bot;

    public static SceneObject Bot()
    {
        if (SceneObject.Alive(bot)) return bot;
        var o = SceneObject.CreateTemplate("Bot");
        var shape = o.AddComponent<CapsuleCollider>();
        shape.radius = 0.5f;
        shape.height = 1.8f;
        shape.center = new Vec3(0, 0.9f, 0);
        o.AddComponent<RigidBody>();
        o.AddComponent<Bot>();
        o.AddComponent<BotRandomMoveController>().velocity = 3.5f;
        o.AddComponent<BotColour>();
        var marker = o.AddComponent<HWP>();
        marker.info.m_Icon = UISprites.Disc(IconSide).texture;
        marker.info.arrow.ArrowIcon = Wedge();
        marker.info.m_MaxSize = 34f;
        marker.info.Offset = new Vec3(0, 2.2f, 0);
        DemoLook.Shape(PrimitiveType.Capsule, "Body", o.transform, new Vec3(0, 0.9f, 0), new Vec3(1f, 0.9f, 1f), DemoLook.White, collider: false);
        DemoLook.Box("Nose", o.transform, new Vec3(0, 1.25f, 0.45f), new Vec3(0.3f, 0.18f, 0.3f), DemoLook.Ink, collider: false);
        return bot = o;
    }

    /// <summary>
    /// A white wedge pointing down the screen as drawn (texture rows run bottom up): the overlay turns it by the
    /// arrow's angle less 90°, so it points at its target.
    /// </summary>
    static Texture2D Wedge()
    {
        var t = new Texture2D(ArrowSide, ArrowSide) { name = "Marker arrow", wrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < ArrowSide; y++)
            for (int x = 0; x < ArrowSide; x++)
            {
                // Width grows from the tip at the bottom row to the full side at the top.
                float half = (y + 0.5f) / ArrowSide * ArrowSide / 2f;
                float edge = half - MathF.Abs(x + 0.5f - ArrowSide / 2f);
                t.SetPixel(x, y, new Rgba(1f, 1f, 1f, Math.Clamp(edge, 0f, 1f)));
            }
        t.Apply();
        return t;
    }
}
