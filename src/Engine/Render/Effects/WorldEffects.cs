/*
 * Turns the live trails, lines, bursts and texts of RenderWorld into camera-facing or placed
 * triangles for one camera. Draw sets the GL state and walks the lists: ribbons first, then
 * bursts, then texts. Each item opens a group with Begin, emits corners through Vertex and closes
 * with End, which flushes, so state changed between groups touches only what follows. Trails and
 * lines share Segment, which builds one quad per pair of points. Nothing is stored between calls;
 * ages come from Time.time and from the particles themselves.
 */
using Raylib_cs;

namespace Engine;

/// <summary>
/// Draws trails, lines, particle bursts and text meshes through raylib's batch, unlit and blended, after the
/// meshes. Ribbons and sprites face the camera; culling is off, since they are seen from either side.
/// </summary>
internal static unsafe class WorldEffects
{
    internal static void Draw(Camera camera)
    {
        var cam = camera.transform;
        Vec3 camPos = cam.position, camForward = cam.forward, camRight = cam.right, camUp = cam.up;
        float now = Time.time;
        // Ribbons and sprites are still depth-tested but write no depth, so overlapping
        // translucent quads don't cut holes in each other.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        foreach (var r in RenderWorld.renderers)
        {
            if (!r.enabled) continue;
            if (r is TrailRenderer trail) DrawTrail(trail, now, camera, camPos, camForward);
            else if (r is LineRenderer line) DrawLine(line, camera, camPos, camForward);
        }
        // No enabled check here: a burst joins this list in OnEnable and leaves it in OnDisable.
        foreach (var burst in RenderWorld.bursts) DrawBurst(burst, camRight, camUp);
        Rlgl.DrawRenderBatchActive();
        // The mask changes at once while batched vertices wait for a flush, hence the flush before
        // it. Texts are drawn with depth writes on.
        Rlgl.EnableDepthMask();
        foreach (var text in RenderWorld.texts) DrawText(text, cam);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    static void DrawTrail(TrailRenderer trail, float now, Camera camera, Vec3 camPos, Vec3 camForward)
    {
        var pts = trail.points;
        if (pts.Count < 2) return;
        Begin(Rlgl.GetTextureIdDefault());
        // Points run oldest first, so a0 belongs to the older end. With time 0.5 and widths 0.5 to
        // 0, a point 0.25 s old has fraction 0.5 and width 0.25.
        for (int i = 0; i + 1 < pts.Count; i++)
        {
            // Newest point is the head: age 0 → start width and colour.
            float a0 = trail.AgeFraction(i, now), a1 = trail.AgeFraction(i + 1, now);
            Segment(pts[i].position, pts[i + 1].position,
                Lerp(trail.startWidth, trail.endWidth, a0), Lerp(trail.startWidth, trail.endWidth, a1),
                Rgba.LerpUnclamped(trail.startColor, trail.endColor, a0), Rgba.LerpUnclamped(trail.startColor, trail.endColor, a1),
                camera, camPos, camForward);
        }
        End();
    }

    static void DrawLine(LineRenderer line, Camera camera, Vec3 camPos, Vec3 camForward)
    {
        int n = line.positionCount;
        if (n < 2) return;
        // A loop has one more segment, from the last point back to the first: 4 points give 4
        // segments instead of 3, and (3 + 1) % 4 picks point 0.
        int segments = line.loop ? n : n - 1;
        Begin(Rlgl.GetTextureIdDefault());
        for (int i = 0; i < segments; i++)
        {
            float t0 = (float)i / segments, t1 = (float)(i + 1) / segments;
            Segment(line.WorldPoint(i), line.WorldPoint((i + 1) % n),
                Lerp(line.startWidth, line.endWidth, t0), Lerp(line.startWidth, line.endWidth, t1),
                Rgba.LerpUnclamped(line.startColor, line.endColor, t0), Rgba.LerpUnclamped(line.startColor, line.endColor, t1),
                camera, camPos, camForward);
        }
        End();
    }

    /// <summary>One quad of a ribbon from <paramref name="a"/> to <paramref name="b"/>, turned to face the camera.</summary>
    static void Segment(Vec3 a, Vec3 b, float wa, float wb, Rgba ca, Rgba cb, Camera camera, Vec3 camPos, Vec3 camForward)
    {
        var along = b - a;
        if (along.LengthSquared() < 1e-12f) return;
        // Orthographic view rays are parallel, so one direction serves every segment; in
        // perspective it is taken from the segment's midpoint.
        var toCamera = camera.orthographic ? -camForward : camPos - (a + b) * 0.5f;
        var side = Vec3.Cross(along, toCamera);
        // A segment pointing straight at the camera has no sideways direction, and normalising a
        // zero vector would give NaN corners.
        if (side.LengthSquared() < 1e-12f) return;
        // Half length, so that wa and wb are full widths across the ribbon.
        side = Vec3.Normalize(side) * 0.5f;
        Vertex(a - side * wa, ca, 0, 0); Vertex(a + side * wa, ca, 0, 1); Vertex(b + side * wb, cb, 1, 1);
        Vertex(a - side * wa, ca, 0, 0); Vertex(b + side * wb, cb, 1, 1); Vertex(b - side * wb, cb, 1, 0);
    }

    static void DrawBurst(ParticleBurst burst, Vec3 right, Vec3 up)
    {
        if (burst.particles.Count == 0) return;
        // Holds for this burst only because End flushes its vertices before the test is switched
        // back on.
        if (burst.onTop) Rlgl.DisableDepthTest();
        Begin(EffectSprites.For(burst.shape).GpuId());
        foreach (var p in burst.particles)
        {
            var (colour, size) = burst.Look(p);
            // Spin is in degrees per second: 90 at age 0.5 turns the sprite 45 degrees. The factor
            // 0.5 makes r and u half-sides, so the quad is size wide.
            float angle = p.spin * p.age * MathF.PI / 180f, c = MathF.Cos(angle) * size * 0.5f, s = MathF.Sin(angle) * size * 0.5f;
            var r = right * c + up * s;
            var u = up * c - right * s;
            Vertex(p.position - r - u, colour, 0, 0); Vertex(p.position + r - u, colour, 1, 0); Vertex(p.position + r + u, colour, 1, 1);
            Vertex(p.position - r - u, colour, 0, 0); Vertex(p.position + r + u, colour, 1, 1); Vertex(p.position - r + u, colour, 0, 1);
        }
        End();
        if (burst.onTop) Rlgl.EnableDepthTest();
    }

    static void DrawText(TextMesh text, Transform cam)
    {
        if (string.IsNullOrEmpty(text.text)) return;
        var face = text.face;
        if (!face.current) return;
        var layout = TextMeshLayout.Of(text, face);
        var t = text.transform;
        // Row-vector order: scale, then rotate, then move. A billboard takes the camera's rotation
        // in place of its own.
        var placement = text.billboard
            ? System.Numerics.Matrix4x4.CreateScale(t.lossyScale) * System.Numerics.Matrix4x4.CreateFromQuaternion(cam.rotation) * System.Numerics.Matrix4x4.CreateTranslation(t.position)
            : t.localToWorldMatrix;
        float texW = face.atlasSize.X, texH = face.atlasSize.Y;
        Begin(face.textureId);
        foreach (var g in layout.glyphs)
        {
            var p00 = System.Numerics.Vector3.Transform(new Vec3(g.x, g.y - g.height, 0), placement);
            var p10 = System.Numerics.Vector3.Transform(new Vec3(g.x + g.width, g.y - g.height, 0), placement);
            var p11 = System.Numerics.Vector3.Transform(new Vec3(g.x + g.width, g.y, 0), placement);
            var p01 = System.Numerics.Vector3.Transform(new Vec3(g.x, g.y, 0), placement);
            // The glyph's y is its top edge and layout y grows upward, while atlas y grows
            // downward, so source.y pairs with the top corners.
            float u0 = g.source.x / texW, u1 = g.source.xMax / texW, vTop = g.source.y / texH, vBottom = g.source.yMax / texH;
            Vertex(p00, text.color, u0, vBottom); Vertex(p10, text.color, u1, vBottom); Vertex(p11, text.color, u1, vTop);
            Vertex(p00, text.color, u0, vBottom); Vertex(p11, text.color, u1, vTop); Vertex(p01, text.color, u0, vTop);
        }
        End();
    }

    /// <summary>
    /// The texture is set after Begin (a new draw mode resets the batch's texture to the default one), and each
    /// group is flushed at End, so that no texture switch happens inside raylib's batch.
    /// </summary>
    static void Begin(uint texture)
    {
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
    }

    static void End()
    {
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }

    static void Vertex(Vec3 p, Rgba c, float u, float v)
    {
        // Colour and texture coordinate come first, because Vertex3f records whichever are
        // current.
        Rlgl.Color4f(c.r, c.g, c.b, c.a);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
