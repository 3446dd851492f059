/*
 * Keeps a pose relative to the parent and derives the world matrix, its inverse and the world
 * rotation when they are read. Local setters store the value and call Invalidate, which marks the
 * whole subtree dirty and raises the change signals; the world getters call Refresh, which
 * rebuilds stale caches from the topmost stale ancestor down. World setters convert through the
 * parent and end in the local setters. Relinking must update parentTransform and the parent's
 * children list together, then invalidate. Matrices use row vectors, so a local matrix stands to
 * the left of its parent's.
 */
using System.Collections;
using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale of a scene object, relative to its parent. Distances in units, angles in
/// degrees, left-handed frame (x right, y up, z forward). World values are cached and invalidated down the tree.
/// </summary>
public class Transform : Component, IEnumerable<Transform>
{
    Vec3 localPos;
    Quat localRot = Quat.Identity;
    Vec3 localScl = Vec3.One;
    Transform? parentTransform;
    /// <summary>
    /// List order is sibling order, which Find, GetChild and the component searches follow.
    /// </summary>
    internal readonly List<Transform> children = new();

    /// <summary>
    /// Starts true so the first read builds the cache. While a transform is dirty its descendants
    /// are dirty too, because Invalidate marks downward and Refresh cleans the parent first.
    /// </summary>
    bool worldDirty = true;
    Matrix4x4 localToWorld;
    Matrix4x4 worldToLocal;
    Quat worldRot;

    /// <summary>Set on every change of this transform's world pose (also through an ancestor); readers clear it.</summary>
    public bool hasChanged = true;

    /// <summary>Raised after this transform's world pose changed (directly or through an ancestor).</summary>
    internal event Action? WorldChanged;

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vec3 localPosition { get => localPos; set { localPos = value; Invalidate(); } }
    /// <summary>
    /// Normalized on each write, so repeated turns don't let rounding errors grow into a scaling of
    /// the matrix.
    /// </summary>
    public Quat localRotation { get => localRot; set { localRot = Quat.Normalize(value); Invalidate(); } }
    public Vec3 localScale { get => localScl; set { localScl = value; Invalidate(); } }

    public Vec3 localEulerAngles
    {
        get => Euler.FromRotation(localRot);
        set => localRotation = Euler.ToRotation(value);
    }

    public Matrix4x4 localToWorldMatrix { get { Refresh(); return localToWorld; } }
    public Matrix4x4 worldToLocalMatrix { get { Refresh(); return worldToLocal; } }

    public Vec3 position
    {
        get { Refresh(); return localToWorld.Translation; }
        // Undoes the parent's pose first: under an unrotated parent at x = 10 with scale 2, world
        // x = 14 is stored as local x = (14 - 10) / 2 = 2.
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quat rotation
    {
        get { Refresh(); return worldRot; }
        // World rotation is parent * local, so local is the parent's inverse times the wanted
        // world rotation.
        set => localRotation = parentTransform is null ? value : Quat.Inverse(parentTransform.rotation) * value;
    }

    public Vec3 eulerAngles
    {
        get => Euler.FromRotation(rotation);
        set => rotation = Euler.ToRotation(value);
    }

    /// <summary>World scale as seen along this transform's own axes (exact without skew).</summary>
    public Vec3 lossyScale
    {
        get
        {
            if (parentTransform is null) return localScl;
            var m = localToWorldMatrix;
            // The upper 3x3 part is scale followed by rotation. Multiplying by the inverse
            // rotation leaves the scale on the diagonal: an unrotated child of scale 3 under a
            // parent of scale 2 gives 6.
            var inv = Matrix4x4.CreateFromQuaternion(Quat.Inverse(rotation));
            var s = new Matrix4x4(m.M11, m.M12, m.M13, 0, m.M21, m.M22, m.M23, 0, m.M31, m.M32, m.M33, 0, 0, 0, 0, 1) * inv;
            return new Vec3(s.M11, s.M22, s.M33);
        }
    }

    /// <summary>
    /// The setters of forward, right and up build a new rotation from the world axes, so the
    /// previous roll is dropped.
    /// </summary>
    public Vec3 forward { get => Vec3.Transform(Vec3.UnitZ, rotation); set => rotation = LookRotation(value, Vec3.UnitY); }
    public Vec3 right { get => Vec3.Transform(Vec3.UnitX, rotation); set => rotation = FromToRotation(Vec3.UnitX, value); }
    public Vec3 up { get => Vec3.Transform(Vec3.UnitY, rotation); set => rotation = FromToRotation(Vec3.UnitY, value); }

    /// <summary>
    /// Points get scale, rotation and translation, directions only rotation, vectors scale and
    /// rotation. For an unrotated root at x = 5 with scale 2, (1, 0, 0) becomes x = 7 as a point, 1
    /// as a direction and 2 as a vector.
    /// </summary>
    public Vec3 TransformPoint(Vec3 p) => Vec3.Transform(p, localToWorldMatrix);
    public Vec3 TransformPoint(float x, float y, float z) => TransformPoint(new Vec3(x, y, z));
    public Vec3 InverseTransformPoint(Vec3 p) => Vec3.Transform(p, worldToLocalMatrix);
    public Vec3 TransformDirection(Vec3 d) => Vec3.Transform(d, rotation);
    public Vec3 InverseTransformDirection(Vec3 d) => Vec3.Transform(d, Quat.Inverse(rotation));
    public Vec3 TransformVector(Vec3 v) => Vec3.TransformNormal(v, localToWorldMatrix);
    public Vec3 InverseTransformVector(Vec3 v) => Vec3.TransformNormal(v, worldToLocalMatrix);

    /// <summary>
    /// Each assignment invalidates the subtree, so WorldChanged is raised twice per call.
    /// </summary>
    public void SetPositionAndRotation(Vec3 p, Quat r)
    {
        rotation = r;
        position = p;
    }

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: to the root). With
    /// <paramref name="worldPositionStays"/> the world pose is kept, else the local values are.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        // The walk starts at newParent itself, so parenting to oneself throws too. A cycle would
        // make root and Invalidate run without end.
        for (var t = newParent; t is not null; t = t.parentTransform)
            if (t == this) throw new InvalidOperationException($"{name} cannot become a child of its own descendant");
        // The world pose has to be read before the links change, since afterwards it would be
        // computed through the new parent.
        Vec3 p = position, s = lossyScale;
        Quat r = rotation;
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        // Appending makes this the last sibling.
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            localPos = newParent is null ? p : newParent.InverseTransformPoint(p);
            localRot = newParent is null ? r : Quat.Normalize(Quat.Inverse(newParent.rotation) * r);
            var ps = newParent?.lossyScale ?? Vec3.One;
            // Divides axis by axis: world scale 6 under a parent of scale 2 gives 3. This can only
            // approximate the old shape when the new parent is unevenly scaled and turned relative
            // to this transform.
            localScl = new Vec3(Div(s.X, ps.X), Div(s.Y, ps.Y), Div(s.Z, ps.Z));
        }
        Invalidate();
        // New ancestors can change activeInHierarchy, so Lifecycle is told once links and pose are
        // final.
        Lifecycle.Refresh(sceneObject);
    }

    /// <summary>Detaches from the parent without lifecycle calls (the object is being destroyed).</summary>
    internal void SetParentSilently(Transform? newParent)
    {
        // Local values are kept and no cycle check is made, so the caller must pass a parent that
        // is not a descendant.
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        Invalidate();
    }

    /// <summary>
    /// A parent axis of scale zero yields zero instead of infinity or NaN.
    /// </summary>
    static float Div(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>
    /// A root has no sibling list and reports 0.
    /// </summary>
    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null) return;
        var list = parentTransform.children;
        list.Remove(this);
        // The clamp uses the count after removal, so the largest index means the end: moving A
        // last in A, B, C clamps to 2 and gives B, C, A.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a slash-separated path of child names ("a/b/c").</summary>
    public Transform? Find(string path)
    {
        Transform? t = this;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            // For "a/b" the first pass looks up "a" and leaves "b", and the second finds no slash
            // and returns the result. Only the first child matching each name is followed, so a
            // later sibling of the same name is not tried.
            t = t.Child(slash < 0 ? rest : rest[..slash]);
            if (t is null || slash < 0) return t;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>The first child of that name; read without splitting the path, since clips look up their targets every frame.</summary>
    Transform? Child(ReadOnlySpan<char> name)
    {
        // The comparison is exact, including case.
        foreach (var c in children)
            if (name.SequenceEqual(c.sceneObject.name)) return c;
        return null;
    }

    /// <summary>
    /// A transform counts as a child of itself here.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// The self-space step is rotated but not scaled, so its length stays in world units.
    /// </summary>
    public void Translate(Vec3 v, Space space = Space.Self) =>
        position += space == Space.Self ? TransformDirection(v) : v;

    public void Rotate(Vec3 eulers, Space space = Space.Self)
    {
        var q = Euler.ToRotation(eulers);
        // A factor on the right turns about the transform's own axes; on the left, in the other
        // branch, it turns about the world's.
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(Vec3 axis, float angle, Space space = Space.Self)
    {
        // The angle comes in degrees and the axis length has no effect.
        var q = Quat.CreateFromAxisAngle(Vec3.Normalize(axis), angle * MathF.PI / 180f);
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void RotateAround(Vec3 point, Vec3 axis, float angle)
    {
        var q = Quat.CreateFromAxisAngle(Vec3.Normalize(axis), angle * MathF.PI / 180f);
        // Turns the offset from the point, then the object by the same angle, so it keeps the same
        // side toward the point. From (1, 0, 0), 90 degrees about +y at the origin leads to (0, 0,
        // -1).
        position = point + Vec3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vec3 target) => LookAt(target, Vec3.UnitY);

    public void LookAt(Vec3 target, Vec3 worldUp)
    {
        var dir = target - position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation is left
        // as it is.
        if (dir.LengthSquared() > 1e-12f) rotation = LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>The rotation whose forward (+z) is <paramref name="forward"/> and whose up leans toward <paramref name="up"/>.</summary>
    public static Quat LookRotation(Vec3 forward, Vec3 up)
    {
        if (forward.LengthSquared() < 1e-12f) return Quat.Identity;
        var f = Vec3.Normalize(forward);
        var r = Vec3.Cross(up, f);
        // With up parallel to forward the cross product vanishes, so another reference axis is
        // used: x when forward is nearly vertical, else y. Forward and up both (0, 1, 0) give r =
        // (0, 0, 1) and u = (1, 0, 0).
        if (r.LengthSquared() < 1e-12f) r = Vec3.Cross(MathF.Abs(f.Y) < 0.99f ? Vec3.UnitY : Vec3.UnitX, f);
        r = Vec3.Normalize(r);
        var u = Vec3.Cross(f, r);
        // Columns are the rotated axes: x -> r, y -> u, z -> f (row-vector storage).
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quat.Normalize(Quat.CreateFromRotationMatrix(m));
    }

    public static Quat FromToRotation(Vec3 from, Vec3 to)
    {
        var a = Vec3.Normalize(from);
        var b = Vec3.Normalize(to);
        float d = Vec3.Dot(a, b);
        if (d >= 1f - 1e-7f) return Quat.Identity;
        // Opposite vectors have no unique turning axis and would make the general formula below
        // all zero. A half turn about any perpendicular works, and the second cross product covers
        // a vector lying along x.
        if (d <= -1f + 1e-7f)
        {
            var axis = Vec3.Cross(Vec3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f) axis = Vec3.Cross(Vec3.UnitY, a);
            return Quat.CreateFromAxisAngle(Vec3.Normalize(axis), MathF.PI);
        }
        var c = Vec3.Cross(a, b);
        // Normalizing (cross, 1 + dot) gives the half-angle form without trigonometry: x to y has
        // cross (0, 0, 1) and dot 0, which becomes (0, 0, 0.707, 0.707), a 90 degree turn about z.
        return Quat.Normalize(new Quat(c.X, c.Y, c.Z, 1f + d));
    }

    /// <summary>
    /// Walks a copy, so a loop body may reparent or remove children without breaking the
    /// enumeration.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => children.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Refresh()
    {
        if (!worldDirty) return;
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform is null)
        {
            localToWorld = local;
            worldRot = localRot;
        }
        else
        {
            // Reading the parent's property refreshes it first, and so on up the chain.
            localToWorld = local * parentTransform.localToWorldMatrix;
            worldRot = Quat.Normalize(parentTransform.rotation * localRot);
        }
        // A scale of zero on an axis has no inverse; identity then makes the inverse transforms
        // return their input unchanged.
        if (!Matrix4x4.Invert(localToWorld, out worldToLocal)) worldToLocal = Matrix4x4.Identity;
        worldDirty = false;
    }

    /// <summary>
    /// Descends even when already dirty, so hasChanged and WorldChanged reach descendants on each
    /// change. Handlers run before the children are marked, so a child's world pose read there may
    /// still be the old one.
    /// </summary>
    void Invalidate()
    {
        worldDirty = true;
        hasChanged = true;
        WorldChanged?.Invoke();
        foreach (var c in children) c.Invalidate();
    }

    /// <summary>
    /// Copies the local pose only; parent and children links stay as they are.
    /// </summary>
    internal override void CopyFrom(Component source, CopyMap map)
    {
        base.CopyFrom(source, map);
        var t = (Transform)source;
        localPos = t.localPos;
        localRot = t.localRot;
        localScl = t.localScl;
        Invalidate();
    }

    /// <summary>Hands this transform's place in the hierarchy to a replacement (such as an interface rect).</summary>
    internal void ReplaceWith(Transform t)
    {
        t.localPos = localPos;
        t.localRot = localRot;
        t.localScl = localScl;
        t.parentTransform = parentTransform;
        // Takes over the same index, so sibling order is unchanged.
        if (parentTransform is not null) parentTransform.children[parentTransform.children.IndexOf(this)] = t;
        foreach (var c in children)
        {
            // Links are rewired directly because SetParent would recompute poses and call
            // Lifecycle for each child.
            c.parentTransform = t;
            t.children.Add(c);
        }
        children.Clear();
        parentTransform = null;
        // Marks the replacement and the children it took over, whose cached world values came
        // through the old transform.
        t.Invalidate();
    }
}
