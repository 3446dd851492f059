/*
 * Animates the listed shapes straight from the clock: each frame overwrites their fields with
 * values computed from the current time, so nothing accumulates.
 */
using Engine;
using Game;

namespace Desktop;

/// <summary>Changes the fields of the geometry demo's primitive shapes over time, so their per-frame rebuild shows.</summary>
public sealed class DemoShapeTuner : Behaviour
{
    public readonly List<PrimitiveShape> shapes = new();

    protected override void Update()
    {
        float t = Time.time;
        foreach (var s in shapes)
        {
            s.t.r = new Vec3(0, t * 25f, 0);
            Tune(s, t);
        }
    }

    static void Tune(PrimitiveShape s, float t)
    {
        // Swings between 0 and 1 about every 4.8 seconds, keeping box height within 0.6 to 1.2.
        float wave = 0.5f + 0.5f * MathF.Sin(t * 1.3f);
        switch (s.type)
        {
            case PrimitiveShapeType.Box: s.boxSize = new Vec3(1f, 0.6f + 0.6f * wave, 1f - 0.3f * wave); break;
            // Vertices step from 5 to 32, then wrap: at t = 14, 28 % 28 gives 5 again.
            case PrimitiveShapeType.Cone: s.coneRadius2 = 0.3f * wave; s.coneVertices = 5 + (int)(t * 2f) % 28; break;
            case PrimitiveShapeType.Cylinder: s.cylinderVertices = 3 + (int)(t * 1.5f) % 12; break;
            case PrimitiveShapeType.UvSphere: s.uvSphereSegments = 4 + (int)(t * 3f) % 29; s.uvSphereRings = 3 + (int)(t * 1.5f) % 14; break;
            case PrimitiveShapeType.IcoSphere: s.icoSphereSubdivisions = 1 + (int)(t / 1.5f) % 3; break;
            // Tilts X only; Update must assign the rotation first, or it would erase this.
            case PrimitiveShapeType.Torus: s.torusMinorRadius = 0.08f + 0.14f * wave; s.t.r.X = 30f * MathF.Sin(t); break;
        }
    }
}
