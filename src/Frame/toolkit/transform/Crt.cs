using Engine;

namespace Game;

/// <summary>
/// Puts new scene objects into the scene: template copies placed by a <see cref="Tf"/>, optionally destroyed after
/// a delay, returning the copy (T = <see cref="SceneObject"/>) or one of its components; random scatters of
/// template copies inside a box, optionally spaced apart.
/// </summary>
public static class Crt
{
    /// <summary>Draws of the spaced scatter before it gives up on a box too small for the spacing.</summary>
    const int MaxScatterDraws = 100000;

    /// <summary>The resource path of the coloured effect template.</summary>
    public const string EffectPath = "Main/Effect";
    const float EffectLife = 1f;

    /// <summary>
    /// Copies <paramref name="goPf"/> at world position tf.t and rotation tf.q under <paramref name="parTf"/>, sets
    /// its local scale to tf.s and renames it when <paramref name="name"/> is not empty.
    /// </summary>
    public static T? Go<T>(SceneObject goPf, Tf tf, string name = "", Transform? parTf = null) where T : class =>
        Part<T>(Copy(goPf, tf, name, parTf));

    /// <summary>As <see cref="Go{T}"/>, with the copy destroyed after <paramref name="time"/> seconds.</summary>
    public static T? DstGo<T>(SceneObject goPf, Tf tf, float time, string name = "", Transform? parTf = null) where T : class
    {
        var go = Copy(goPf, tf, name, parTf);
        EngineObject.Destroy(go, time);
        return Part<T>(go);
    }

    /// <summary>As <see cref="Go{T}"/>, returning the T found under the child path <paramref name="childs"/> of the copy.</summary>
    public static T? GoChild<T>(SceneObject goPf, Tf tf, string childs = "", string name = "", Transform? parTf = null) where T : class =>
        Copy(goPf, tf, name, parTf).Child<T>(childs);

    /// <summary>As <see cref="GoChild{T}"/>, with the copy destroyed after <paramref name="time"/> seconds.</summary>
    public static T? DstGoChild<T>(SceneObject goPf, Tf tf, float time, string childs = "", string name = "", Transform? parTf = null)
        where T : class
    {
        var go = Copy(goPf, tf, name, parTf);
        EngineObject.Destroy(go, time);
        return go.Child<T>(childs);
    }

    /// <summary>
    /// A copy of the effect template at <paramref name="pos"/> under the game controller, its renderer's material
    /// coloured <paramref name="col"/>, gone after a second. Without the template nothing is made.
    /// </summary>
    public static SceneObject? Effect(Vec3 pos, Rgba col)
    {
        if (Resources.Load<SceneObject>(EffectPath) is not { } effect || !EngineObject.Alive(effect)) return null;
        var go = EngineObject.Instantiate(effect, pos, Quat.Identity, A.GC.transform);
        go.RenMatCol(col);
        EngineObject.Destroy(go, EffectLife);
        return go;
    }

    /// <summary>
    /// A new primitive shape placed by <paramref name="tf"/> in world space, coloured <paramref name="col"/> (white for
    /// the all-zero default) on its own material copy, renamed when <paramref name="name"/> is not empty and parented
    /// under <paramref name="parTf"/> keeping its world placement.
    /// </summary>
    public static SceneObject Pri(PrimitiveType type, Tf tf, Rgba col = default, string name = "", Transform? parTf = null)
    {
        var go = Primitives.Create(type);
        go.transform.position = tf.t;
        go.transform.rotation = tf.q;
        go.transform.localScale = tf.s;
        go.GetComponent<Renderer>()!.material!.color = col.IsDefault() ? Rgba.white : col;
        if (name != "") go.name = name;
        go.transform.SetParent(parTf, true);
        return go;
    }

    static SceneObject Copy(SceneObject goPf, Tf tf, string name, Transform? parTf)
    {
        var go = EngineObject.Instantiate(goPf, tf.t, tf.q, parTf);
        go.transform.localScale = tf.s;
        if (name != "") go.name = name;
        return go;
    }

    static T? Part<T>(SceneObject go) where T : class => go as T ?? go.GetComponent<T>();

    /// <summary>A copy of a random template of <paramref name="goPfs"/> at <paramref name="pos"/>, turned as <paramref name="rt"/> says.</summary>
    public static SceneObject RndGo(Vec3 pos, IReadOnlyList<SceneObject> goPfs, RotType rt = RotType.Def, Quat rot = default,
        Transform? parTf = null)
    {
        var goPf = Rnd.List(goPfs);
        return EngineObject.Instantiate(goPf, pos, Rotation(goPf, rt, rot), parTf);
    }

    /// <summary>A copy of a random template at a random point of the box spanned by <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static SceneObject RndGo(Vec3 a, Vec3 b, IReadOnlyList<SceneObject> goPfs, RotType rt = RotType.Def, Quat rot = default,
        Transform? parTf = null) => RndGo(Rnd.Pos(a, b), goPfs, rt, rot, parTf);

    /// <summary><paramref name="n"/> random copies in the box, in order.</summary>
    public static List<SceneObject> RndGos(Vec3 a, Vec3 b, IReadOnlyList<SceneObject> goPfs, int n, RotType rt = RotType.Def,
        Quat rot = default, Transform? parTf = null)
    {
        var gos = new List<SceneObject>();
        for (int i = 0; i < n; i++) gos.Add(RndGo(a, b, goPfs, rt, rot, parTf));
        return gos;
    }

    /// <summary>Up to <paramref name="n"/> random copies in the box, each at least <paramref name="dis"/> from the others.</summary>
    public static List<SceneObject> RndGos(Vec3 a, Vec3 b, IReadOnlyList<SceneObject> goPfs, int n, float dis,
        RotType rt = RotType.Def, Quat rot = default, Transform? parTf = null) => RndGos(a, b, null, goPfs, n, dis, rt, rot, parTf);

    /// <summary>
    /// The spaced scatter: points closer than <paramref name="dis"/> to a taken point (the existing
    /// <paramref name="gos"/> included) are rejected. <paramref name="n"/> counts the existing objects too; the new
    /// copies are returned, fewer when the box runs out of room.
    /// </summary>
    public static List<SceneObject> RndGos(Vec3 a, Vec3 b, IReadOnlyList<SceneObject>? gos, IReadOnlyList<SceneObject> goPfs, int n,
        float dis, RotType rt = RotType.Def, Quat rot = default, Transform? parTf = null)
    {
        var taken = gos?.Select(go => go.transform.position).ToList() ?? new List<Vec3>();
        var made = new List<SceneObject>();
        for (int draws = 0; taken.Count < n && draws < MaxScatterDraws; draws++)
        {
            var p = Rnd.Pos(a, b);
            if (taken.Any(q => Vec3.Distance(q, p) < dis)) continue;
            taken.Add(p);
            made.Add(RndGo(p, goPfs, rt, rot, parTf));
        }
        return made;
    }

    static Quat Rotation(SceneObject goPf, RotType rt, Quat rot) => rt switch
    {
        RotType.Rnd => Q.Euler(0, Rnd.Ang, 0),
        // The all-zero default is no rotation at all and would poison the pose with NaN: read it as identity.
        RotType.Rot => rot == default ? Quat.Identity : rot,
        _ => goPf.transform.rotation,
    };
}
