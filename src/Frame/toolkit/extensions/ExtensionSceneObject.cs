using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using Engine;

namespace Game;

/// <summary>
/// The toolkit's vocabulary for scene work, called on a scene object: its components, relative paths through
/// its hierarchy, switching parts of it on and off, conversions through its transform, its renderer's materials
/// and the colour of its interface element. The rigid-body and transform-property members live in generated
/// parts of this class; the component and contact families forward every member here.
/// </summary>
/// <remarks>
/// The code generator reads this file line by line: every member head stays on one line, its summary is one
/// "///&lt;summary&gt;" line, and "// " comment lines appear only between members (they are copied as section heads).
/// A child path is either child indices, one level per entry, or a text whose runs of digits are those indices
/// ('0/2/1', '0 2 1' and '0.2.1' are one path); the empty path is the object itself. Parent level 0 is the direct
/// parent. Activation members accept a missing receiver and then do nothing (or answer false).
/// </remarks>
public static partial class ExtensionSceneObject
{
    // Components

    ///<summary>The first component of type T on a, or none.</summary>
    public static T? Gc<T>(this SceneObject a) where T : class => a.GetComponent<T>();

    ///<summary>The first T on a or its active descendants.</summary>
    public static T? Gcic<T>(this SceneObject a) where T : class => a.GetComponentInChildren<T>();

    ///<summary>The first T on a or its ancestors.</summary>
    public static T? Gcip<T>(this SceneObject a) where T : class => a.GetComponentInParent<T>();

    ///<summary>All T on a.</summary>
    public static T[] Gcs<T>(this SceneObject a) where T : class => a.GetComponents<T>();

    ///<summary>All T on a and its active descendants.</summary>
    public static T[] Gcsic<T>(this SceneObject a) where T : class => a.GetComponentsInChildren<T>();

    ///<summary>All T on a and its ancestors.</summary>
    public static T[] Gcsip<T>(this SceneObject a) where T : class => a.GetComponentsInParent<T>();

    ///<summary>With a T on a: a's own T, then all T on a and its active descendants (a's own appear twice); else the latter alone.</summary>
    public static List<T> Gca<T>(this SceneObject a) where T : class
    {
        var list = new List<T>();
        if (a.Contains<T>()) list.AddRange(a.Gcs<T>());
        list.AddRange(a.Gcsic<T>());
        return list;
    }

    ///<summary>Whether a has a component of type T.</summary>
    public static bool Contains<T>(this SceneObject a) where T : class => a.GetComponent<T>() is not null;

    // Hierarchy

    ///<summary>Child number sibling of a's direct parent (a itself may be it); none without a parent.</summary>
    public static Transform? Sibling(this SceneObject a, int sibling = 0) => a.transform.parent?.GetChild(sibling);

    ///<summary>The scene object of Sibling.</summary>
    public static SceneObject? SiblingGo(this SceneObject a, int sibling = 0) => a.Sibling(sibling)?.sceneObject;

    ///<summary>The T on Sibling.</summary>
    public static T? Sibling<T>(this SceneObject a, int sibling = 0) where T : class => Part<T>(a.Sibling(sibling));

    ///<summary>The ancestor parent + 1 levels up (0: the direct parent); none above the root.</summary>
    public static Transform? Parent(this SceneObject a, int parent = 0)
    {
        var t = a.transform.parent;
        for (int i = 0; i < parent && t is not null; i++) t = t.parent;
        return t;
    }

    ///<summary>The scene object of Parent.</summary>
    public static SceneObject? ParentGo(this SceneObject a, int parent = 0) => a.Parent(parent)?.sceneObject;

    ///<summary>The T on Parent.</summary>
    public static T? Parent<T>(this SceneObject a, int parent = 0) where T : class => Part<T>(a.Parent(parent));

    ///<summary>The node reached from a by the child path of digit runs ("" is a itself).</summary>
    public static Transform Child(this SceneObject a, string childs = "") => Follow(a.transform, PathOf(childs));

    ///<summary>The node reached from a by the child indices (none given: a itself).</summary>
    public static Transform Child(this SceneObject a, params int[] childs) => Follow(a.transform, childs);

    ///<summary>The scene object of Child.</summary>
    public static SceneObject ChildGo(this SceneObject a, string childs = "") => a.Child(childs).sceneObject;

    ///<summary>The scene object of Child.</summary>
    public static SceneObject ChildGo(this SceneObject a, params int[] childs) => a.Child(childs).sceneObject;

    ///<summary>The T on Child.</summary>
    public static T? Child<T>(this SceneObject a, string childs = "") where T : class => Part<T>(a.Child(childs));

    ///<summary>The T on Child.</summary>
    public static T? Child<T>(this SceneObject a, params int[] childs) where T : class => Part<T>(a.Child(childs));

    ///<summary>The child path followed from the ancestor Parent(parent); none above the root.</summary>
    public static Transform? ParentChild(this SceneObject a, int parent = 0, string childs = "") => FollowFrom(a.Parent(parent), PathOf(childs));

    ///<summary>The child indices followed from the ancestor Parent(parent); none above the root.</summary>
    public static Transform? ParentChild(this SceneObject a, int parent, params int[] childs) => FollowFrom(a.Parent(parent), childs);

    ///<summary>The scene object of ParentChild.</summary>
    public static SceneObject? ParentChildGo(this SceneObject a, int parent = 0, string childs = "") => a.ParentChild(parent, childs)?.sceneObject;

    ///<summary>The scene object of ParentChild.</summary>
    public static SceneObject? ParentChildGo(this SceneObject a, int parent, params int[] childs) => a.ParentChild(parent, childs)?.sceneObject;

    ///<summary>The T on ParentChild.</summary>
    public static T? ParentChild<T>(this SceneObject a, int parent = 0, string childs = "") where T : class => Part<T>(a.ParentChild(parent, childs));

    ///<summary>The T on ParentChild.</summary>
    public static T? ParentChild<T>(this SceneObject a, int parent, params int[] childs) where T : class => Part<T>(a.ParentChild(parent, childs));

    ///<summary>The T of every direct child that has one, in sibling order (T = SceneObject: every child's object).</summary>
    public static List<T> Childs<T>(this SceneObject a) where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < a.transform.childCount; i++)
            if (Part<T>(a.transform.GetChild(i)) is { } part) list.Add(part);
        return list;
    }

    ///<summary>The transforms of all direct children, in sibling order.</summary>
    public static List<Transform> Childs(this SceneObject a) => a.Childs<Transform>();

    ///<summary>The scene objects of all direct children, in sibling order.</summary>
    public static List<SceneObject> ChildGos(this SceneObject a) => a.Childs<SceneObject>();

    ///<summary>The descendant found by the name path search ("a/b/c") below a.</summary>
    public static Transform? Find(this SceneObject a, string name) => a.transform.Find(name);

    ///<summary>The scene object of Find.</summary>
    public static SceneObject? FindGo(this SceneObject a, string name) => a.Find(name)?.sceneObject;

    ///<summary>The T on Find.</summary>
    public static T? Find<T>(this SceneObject a, string name) where T : class => Part<T>(a.Find(name));

    ///<summary>a's sibling index.</summary>
    public static int SibIdx(this SceneObject a) => a.transform.GetSiblingIndex();

    ///<summary>Moves a to sibling index i.</summary>
    public static void SibIdx(this SceneObject a, int i) => a.transform.SetSiblingIndex(i);

    ///<summary>Moves a to the first sibling position.</summary>
    public static void SibFirst(this SceneObject a) => a.transform.SetAsFirstSibling();

    ///<summary>Moves a to the last sibling position.</summary>
    public static void SibLast(this SceneObject a) => a.transform.SetAsLastSibling();

    ///<summary>Puts a under parTf (none: the root), keeping its world placement.</summary>
    public static void Parent(this SceneObject a, Transform? parTf) => a.transform.SetParent(parTf, true);

    ///<summary>Destroys the objects of entries sta .. end-1 of Childs of T (end -1: up to the last).</summary>
    public static void DestroyChilds<T>(this SceneObject a, int sta = 0, int end = -1) where T : class
    {
        var childs = a.Childs<T>();
        if (end < 0) end = childs.Count;
        for (int i = sta; i < end; i++) EngineObject.Destroy(ObjectOf(childs[i]));
    }

    ///<summary>Destroys direct children sta .. end-1 (end -1: up to the last).</summary>
    public static void DestroyChilds(this SceneObject a, int sta = 0, int end = -1) => a.DestroyChilds<SceneObject>(sta, end);

    ///<summary>Destroys a after t seconds.</summary>
    public static void Destroy(this SceneObject a, float t = 0) => EngineObject.Destroy(a, t);

    // Activation

    ///<summary>Sets a's own active flag; nothing when a is missing.</summary>
    public static void Active(this SceneObject? a, bool active)
    {
        if (EngineObject.Alive(a)) a.SetActive(active);
    }

    ///<summary>Sets the active flag of Sibling.</summary>
    public static void SiblingActive(this SceneObject a, bool active, int sibling = 0) => a.SiblingGo(sibling).Active(active);

    ///<summary>Sets the active flag of Parent.</summary>
    public static void ParentActive(this SceneObject a, bool active, int parent = 0) => a.ParentGo(parent).Active(active);

    ///<summary>Sets the active flag of Child.</summary>
    public static void ChildActive(this SceneObject a, bool active, params int[] childs) => a.ChildGo(childs).Active(active);

    ///<summary>Sets the active flag of Child by a text path.</summary>
    public static void ChildActive2(this SceneObject a, bool active, string childs = "") => a.ChildGo(childs).Active(active);

    ///<summary>Sets the active flag of ParentChild.</summary>
    public static void ParentChildActive(this SceneObject a, bool active, int parent = 0, params int[] childs) => a.ParentChildGo(parent, childs).Active(active);

    ///<summary>Sets the active flag of ParentChild by a text path.</summary>
    public static void ParentChildActive2(this SceneObject a, bool active, int parent = 0, string childs = "") => a.ParentChildGo(parent, childs).Active(active);

    ///<summary>Deactivates a; nothing when a is missing.</summary>
    public static void Hide(this SceneObject? a) => a.Active(false);

    ///<summary>Activates a; nothing when a is missing.</summary>
    public static void Show(this SceneObject? a) => a.Active(true);

    ///<summary>Deactivates Sibling.</summary>
    public static void SiblingHide(this SceneObject a, int sibling = 0) => a.SiblingActive(false, sibling);

    ///<summary>Activates Sibling.</summary>
    public static void SiblingShow(this SceneObject a, int sibling = 0) => a.SiblingActive(true, sibling);

    ///<summary>Deactivates Parent.</summary>
    public static void ParentHide(this SceneObject a, int parent = 0) => a.ParentActive(false, parent);

    ///<summary>Activates Parent.</summary>
    public static void ParentShow(this SceneObject a, int parent = 0) => a.ParentActive(true, parent);

    ///<summary>Deactivates Child.</summary>
    public static void ChildHide(this SceneObject a, params int[] childs) => a.ChildActive(false, childs);

    ///<summary>Deactivates Child by a text path.</summary>
    public static void ChildHide2(this SceneObject a, string childs = "") => a.ChildActive2(false, childs);

    ///<summary>Activates Child.</summary>
    public static void ChildShow(this SceneObject a, params int[] childs) => a.ChildActive(true, childs);

    ///<summary>Activates Child by a text path.</summary>
    public static void ChildShow2(this SceneObject a, string childs = "") => a.ChildActive2(true, childs);

    ///<summary>Deactivates ParentChild.</summary>
    public static void ParentChildHide(this SceneObject a, int parent = 0, params int[] childs) => a.ParentChildActive(false, parent, childs);

    ///<summary>Deactivates ParentChild by a text path.</summary>
    public static void ParentChildHide2(this SceneObject a, int parent = 0, string childs = "") => a.ParentChildActive2(false, parent, childs);

    ///<summary>Activates ParentChild.</summary>
    public static void ParentChildShow(this SceneObject a, int parent = 0, params int[] childs) => a.ParentChildActive(true, parent, childs);

    ///<summary>Activates ParentChild by a text path.</summary>
    public static void ParentChildShow2(this SceneObject a, int parent = 0, string childs = "") => a.ParentChildActive2(true, parent, childs);

    ///<summary>a exists (not missing) and its own active flag is set.</summary>
    public static bool Enabled([NotNullWhen(true)] this SceneObject? a) => EngineObject.Alive(a) && a.activeSelf;

    ///<summary>a carries the tag tag.</summary>
    public static bool Tag(this SceneObject a, string tag) => a.CompareTag(tag);

    // Transform conversions and moves

    ///<summary>A point of a's local space in world space.</summary>
    public static Vec3 TfPnt(this SceneObject a, Vec3 pnt) => a.transform.TransformPoint(pnt);

    ///<summary>A point of a's local space in world space.</summary>
    public static Vec3 TfPnt(this SceneObject a, float x, float y, float z) => a.transform.TransformPoint(new Vec3(x, y, z));

    ///<summary>A world point in a's local space.</summary>
    public static Vec3 TfInvPnt(this SceneObject a, Vec3 pnt) => a.transform.InverseTransformPoint(pnt);

    ///<summary>A world point in a's local space.</summary>
    public static Vec3 TfInvPnt(this SceneObject a, float x, float y, float z) => a.transform.InverseTransformPoint(new Vec3(x, y, z));

    ///<summary>A local direction turned to world space (rotation only).</summary>
    public static Vec3 TfDir(this SceneObject a, Vec3 dir) => a.transform.TransformDirection(dir);

    ///<summary>A local direction turned to world space (rotation only).</summary>
    public static Vec3 TfDir(this SceneObject a, float x, float y, float z) => a.transform.TransformDirection(new Vec3(x, y, z));

    ///<summary>A world direction turned to a's local space (rotation only).</summary>
    public static Vec3 TfInvDir(this SceneObject a, Vec3 dir) => a.transform.InverseTransformDirection(dir);

    ///<summary>A world direction turned to a's local space (rotation only).</summary>
    public static Vec3 TfInvDir(this SceneObject a, float x, float y, float z) => a.transform.InverseTransformDirection(new Vec3(x, y, z));

    ///<summary>A local vector in world space (rotation and scale, no translation).</summary>
    public static Vec3 TfVec(this SceneObject a, Vec3 vec) => a.transform.TransformVector(vec);

    ///<summary>A local vector in world space (rotation and scale, no translation).</summary>
    public static Vec3 TfVec(this SceneObject a, float x, float y, float z) => a.transform.TransformVector(new Vec3(x, y, z));

    ///<summary>A world vector in a's local space (rotation and scale, no translation).</summary>
    public static Vec3 TfInvVec(this SceneObject a, Vec3 vec) => a.transform.InverseTransformVector(vec);

    ///<summary>A world vector in a's local space (rotation and scale, no translation).</summary>
    public static Vec3 TfInvVec(this SceneObject a, float x, float y, float z) => a.transform.InverseTransformVector(new Vec3(x, y, z));

    ///<summary>Turns a's forward axis toward tf, world up kept up.</summary>
    public static void TfLookAt(this SceneObject a, Transform tf) => a.transform.LookAt(tf.position);

    ///<summary>Turns a's forward axis toward tf, its up toward up.</summary>
    public static void TfLookAt(this SceneObject a, Transform tf, Vec3 up) => a.transform.LookAt(tf.position, up);

    ///<summary>Turns a's forward axis toward the world point pos, world up kept up.</summary>
    public static void TfLookAt(this SceneObject a, Vec3 pos) => a.transform.LookAt(pos);

    ///<summary>Turns a's forward axis toward the world point pos, its up toward up.</summary>
    public static void TfLookAt(this SceneObject a, Vec3 pos, Vec3 up) => a.transform.LookAt(pos, up);

    ///<summary>Turns a by Euler angles in degrees, in local space unless spc says world.</summary>
    public static void TfRot(this SceneObject a, float x, float y, float z, Space spc = Space.Self) => a.transform.Rotate(new Vec3(x, y, z), spc);

    ///<summary>Turns a by Euler angles in degrees, in local space unless spc says world.</summary>
    public static void TfRot(this SceneObject a, Vec3 rot, Space spc = Space.Self) => a.transform.Rotate(rot, spc);

    ///<summary>Turns a by ang degrees about axis, in local space unless spc says world.</summary>
    public static void TfRot(this SceneObject a, Vec3 axis, float ang, Space spc = Space.Self) => a.transform.Rotate(axis, ang, spc);

    ///<summary>Turns a about the world point pnt and axis by ang degrees (position and rotation change).</summary>
    public static void TfRotAround(this SceneObject a, Vec3 pnt, Vec3 axis, float ang) => a.transform.RotateAround(pnt, axis, ang);

    ///<summary>Moves a by the offset, in local space unless spc says world.</summary>
    public static void TfTra(this SceneObject a, float x, float y, float z, Space spc = Space.Self) => a.transform.Translate(new Vec3(x, y, z), spc);

    ///<summary>Moves a by the offset, in local space unless spc says world.</summary>
    public static void TfTra(this SceneObject a, Vec3 tra, Space spc = Space.Self) => a.transform.Translate(tra, spc);

    ///<summary>Moves a by the offset given in tf's local axes.</summary>
    public static void TfTra(this SceneObject a, float x, float y, float z, Transform tf) => a.TfTra(new Vec3(x, y, z), tf);

    ///<summary>Moves a by the offset given in tf's local axes.</summary>
    public static void TfTra(this SceneObject a, Vec3 tra, Transform tf) => a.transform.position += tf.TransformDirection(tra);

    // Renderers and interface colours

    ///<summary>The own (per-object) first material of a's renderer; none without a renderer.</summary>
    public static Material? RenMat(this SceneObject a) => a.GetComponent<Renderer>()?.material;

    ///<summary>The own (per-object) materials of a's renderer; empty without a renderer.</summary>
    public static List<Material> RenMats(this SceneObject a) => Present(a.GetComponent<Renderer>()?.materials);

    ///<summary>Sets the main colour of RenMat; nothing without a material.</summary>
    public static void RenMatCol(this SceneObject a, Rgba col)
    {
        if (a.RenMat() is { } m) m.color = col;
    }

    ///<summary>Sets the colour property name of RenMat; nothing without a material.</summary>
    public static void RenMatCol(this SceneObject a, string name, Rgba col) => a.RenMat()?.SetColor(name, col);

    ///<summary>The main colour of RenMat (all zero without a material).</summary>
    public static Rgba RenMatCol(this SceneObject a) => a.RenMat()?.color ?? default;

    ///<summary>The colour property name of RenMat (all zero without a material).</summary>
    public static Rgba RenMatCol(this SceneObject a, string name) => a.RenMat()?.GetColor(name) ?? default;

    ///<summary>Every own material of every renderer in Gca order, each renderer's materials in order.</summary>
    public static List<Material> MatLis(this SceneObject a) => a.Gca<Renderer>().SelectMany(r => Present(r.materials)).ToList();

    ///<summary>MatLis after switching every material to the Transparent render mode.</summary>
    public static List<Material> MatLisTransparent(this SceneObject a)
    {
        var mats = a.MatLis();
        foreach (var m in mats) Mat.RenMode(m, RenderingMode.Transparent);
        return mats;
    }

    ///<summary>The colour of a's UI image or UI text, else of its 3D text mesh, else of its rich-text label, else col.</summary>
    public static Rgba UiCol(this SceneObject a, Rgba col = default)
    {
        if (a.Gc<Image>() is { } image) return image.color;
        if (a.Gc<Text>() is { } text) return text.color;
        if (a.Gc<TextMesh>() is { } mesh) return mesh.color;
        if (a.Gc<RichText>() is { } rich) return rich.color;
        return col;
    }

    static readonly Regex digitRuns = new("[0-9]+", RegexOptions.Compiled);

    static int[] PathOf(string childs) =>
        digitRuns.Matches(childs).Select(m => int.Parse(m.Value, CultureInfo.InvariantCulture)).ToArray();

    static Transform Follow(Transform from, int[] path)
    {
        foreach (int i in path) from = from.GetChild(i);
        return from;
    }

    static Transform? FollowFrom(Transform? from, int[] path) => from is null ? null : Follow(from, path);

    /// <summary>The node's scene object when T asks for one, else its T.</summary>
    static T? Part<T>(Transform? node) where T : class => node is null ? null : node.sceneObject as T ?? node.sceneObject.GetComponent<T>();

    static SceneObject ObjectOf(object part) => part as SceneObject ?? ((Component)part).sceneObject;

    static List<Material> Present(Material?[]? mats) => mats?.OfType<Material>().ToList() ?? new List<Material>();
}
