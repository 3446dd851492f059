// Written by the toolkit's code generator (IO.ExtensionFamilies): edit the scene-object family, not this file.
#nullable enable
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Game;

public static class ExtensionComponent
{
	// Components

	///<summary>The first component of type T on a, or none.</summary>
	public static T? Gc<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Gc<T>(a.sceneObject);
	}

	///<summary>The first T on a or its active descendants.</summary>
	public static T? Gcic<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Gcic<T>(a.sceneObject);
	}

	///<summary>The first T on a or its ancestors.</summary>
	public static T? Gcip<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Gcip<T>(a.sceneObject);
	}

	///<summary>All T on a.</summary>
	public static T[] Gcs<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Gcs<T>(a.sceneObject);
	}

	///<summary>All T on a and its active descendants.</summary>
	public static T[] Gcsic<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Gcsic<T>(a.sceneObject);
	}

	///<summary>All T on a and its ancestors.</summary>
	public static T[] Gcsip<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Gcsip<T>(a.sceneObject);
	}

	///<summary>With a T on a: a's own T, then all T on a and its active descendants (a's own appear twice); else the latter alone.</summary>
	public static List<T> Gca<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Gca<T>(a.sceneObject);
	}

	///<summary>Whether a has a component of type T.</summary>
	public static bool Contains<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Contains<T>(a.sceneObject);
	}

	// Hierarchy

	///<summary>Child number sibling of a's direct parent (a itself may be it); none without a parent.</summary>
	public static Transform? Sibling(this Component a, int sibling = 0)
	{
		return ExtensionSceneObject.Sibling(a.sceneObject, sibling);
	}

	///<summary>The scene object of Sibling.</summary>
	public static SceneObject? SiblingGo(this Component a, int sibling = 0)
	{
		return ExtensionSceneObject.SiblingGo(a.sceneObject, sibling);
	}

	///<summary>The T on Sibling.</summary>
	public static T? Sibling<T>(this Component a, int sibling = 0) where T : class
	{
		return ExtensionSceneObject.Sibling<T>(a.sceneObject, sibling);
	}

	///<summary>The ancestor parent + 1 levels up (0: the direct parent); none above the root.</summary>
	public static Transform? Parent(this Component a, int parent = 0)
	{
		return ExtensionSceneObject.Parent(a.sceneObject, parent);
	}

	///<summary>The scene object of Parent.</summary>
	public static SceneObject? ParentGo(this Component a, int parent = 0)
	{
		return ExtensionSceneObject.ParentGo(a.sceneObject, parent);
	}

	///<summary>The T on Parent.</summary>
	public static T? Parent<T>(this Component a, int parent = 0) where T : class
	{
		return ExtensionSceneObject.Parent<T>(a.sceneObject, parent);
	}

	///<summary>The node reached from a by the child path of digit runs ("" is a itself).</summary>
	public static Transform Child(this Component a, string childs = "")
	{
		return ExtensionSceneObject.Child(a.sceneObject, childs);
	}

	///<summary>The node reached from a by the child indices (none given: a itself).</summary>
	public static Transform Child(this Component a, params int[] childs)
	{
		return ExtensionSceneObject.Child(a.sceneObject, childs);
	}

	///<summary>The scene object of Child.</summary>
	public static SceneObject ChildGo(this Component a, string childs = "")
	{
		return ExtensionSceneObject.ChildGo(a.sceneObject, childs);
	}

	///<summary>The scene object of Child.</summary>
	public static SceneObject ChildGo(this Component a, params int[] childs)
	{
		return ExtensionSceneObject.ChildGo(a.sceneObject, childs);
	}

	///<summary>The T on Child.</summary>
	public static T? Child<T>(this Component a, string childs = "") where T : class
	{
		return ExtensionSceneObject.Child<T>(a.sceneObject, childs);
	}

	///<summary>The T on Child.</summary>
	public static T? Child<T>(this Component a, params int[] childs) where T : class
	{
		return ExtensionSceneObject.Child<T>(a.sceneObject, childs);
	}

	///<summary>The child path followed from the ancestor Parent(parent); none above the root.</summary>
	public static Transform? ParentChild(this Component a, int parent = 0, string childs = "")
	{
		return ExtensionSceneObject.ParentChild(a.sceneObject, parent, childs);
	}

	///<summary>The child indices followed from the ancestor Parent(parent); none above the root.</summary>
	public static Transform? ParentChild(this Component a, int parent, params int[] childs)
	{
		return ExtensionSceneObject.ParentChild(a.sceneObject, parent, childs);
	}

	///<summary>The scene object of ParentChild.</summary>
	public static SceneObject? ParentChildGo(this Component a, int parent = 0, string childs = "")
	{
		return ExtensionSceneObject.ParentChildGo(a.sceneObject, parent, childs);
	}

	///<summary>The scene object of ParentChild.</summary>
	public static SceneObject? ParentChildGo(this Component a, int parent, params int[] childs)
	{
		return ExtensionSceneObject.ParentChildGo(a.sceneObject, parent, childs);
	}

	///<summary>The T on ParentChild.</summary>
	public static T? ParentChild<T>(this Component a, int parent = 0, string childs = "") where T : class
	{
		return ExtensionSceneObject.ParentChild<T>(a.sceneObject, parent, childs);
	}

	///<summary>The T on ParentChild.</summary>
	public static T? ParentChild<T>(this Component a, int parent, params int[] childs) where T : class
	{
		return ExtensionSceneObject.ParentChild<T>(a.sceneObject, parent, childs);
	}

	///<summary>The T of every direct child that has one, in sibling order (T = SceneObject: every child's object).</summary>
	public static List<T> Childs<T>(this Component a) where T : class
	{
		return ExtensionSceneObject.Childs<T>(a.sceneObject);
	}

	///<summary>The transforms of all direct children, in sibling order.</summary>
	public static List<Transform> Childs(this Component a)
	{
		return ExtensionSceneObject.Childs(a.sceneObject);
	}

	///<summary>The scene objects of all direct children, in sibling order.</summary>
	public static List<SceneObject> ChildGos(this Component a)
	{
		return ExtensionSceneObject.ChildGos(a.sceneObject);
	}

	///<summary>The descendant found by the name path search ("a/b/c") below a.</summary>
	public static Transform? Find(this Component a, string name)
	{
		return ExtensionSceneObject.Find(a.sceneObject, name);
	}

	///<summary>The scene object of Find.</summary>
	public static SceneObject? FindGo(this Component a, string name)
	{
		return ExtensionSceneObject.FindGo(a.sceneObject, name);
	}

	///<summary>The T on Find.</summary>
	public static T? Find<T>(this Component a, string name) where T : class
	{
		return ExtensionSceneObject.Find<T>(a.sceneObject, name);
	}

	///<summary>a's sibling index.</summary>
	public static int SibIdx(this Component a)
	{
		return ExtensionSceneObject.SibIdx(a.sceneObject);
	}

	///<summary>Moves a to sibling index i.</summary>
	public static void SibIdx(this Component a, int i)
	{
		ExtensionSceneObject.SibIdx(a.sceneObject, i);
	}

	///<summary>Moves a to the first sibling position.</summary>
	public static void SibFirst(this Component a)
	{
		ExtensionSceneObject.SibFirst(a.sceneObject);
	}

	///<summary>Moves a to the last sibling position.</summary>
	public static void SibLast(this Component a)
	{
		ExtensionSceneObject.SibLast(a.sceneObject);
	}

	///<summary>Puts a under parTf (none: the root), keeping its world placement.</summary>
	public static void Parent(this Component a, Transform? parTf)
	{
		ExtensionSceneObject.Parent(a.sceneObject, parTf);
	}

	///<summary>Destroys the objects of entries sta .. end-1 of Childs of T (end -1: up to the last).</summary>
	public static void DestroyChilds<T>(this Component a, int sta = 0, int end = -1) where T : class
	{
		ExtensionSceneObject.DestroyChilds<T>(a.sceneObject, sta, end);
	}

	///<summary>Destroys direct children sta .. end-1 (end -1: up to the last).</summary>
	public static void DestroyChilds(this Component a, int sta = 0, int end = -1)
	{
		ExtensionSceneObject.DestroyChilds(a.sceneObject, sta, end);
	}

	///<summary>Destroys a after t seconds.</summary>
	public static void Destroy(this Component a, float t = 0)
	{
		ExtensionSceneObject.Destroy(a.sceneObject, t);
	}

	// Activation

	///<summary>Sets a's own active flag; nothing when a is missing.</summary>
	public static void Active(this Component? a, bool active)
	{
		ExtensionSceneObject.Active(a?.sceneObject, active);
	}

	///<summary>Sets the active flag of Sibling.</summary>
	public static void SiblingActive(this Component a, bool active, int sibling = 0)
	{
		ExtensionSceneObject.SiblingActive(a.sceneObject, active, sibling);
	}

	///<summary>Sets the active flag of Parent.</summary>
	public static void ParentActive(this Component a, bool active, int parent = 0)
	{
		ExtensionSceneObject.ParentActive(a.sceneObject, active, parent);
	}

	///<summary>Sets the active flag of Child.</summary>
	public static void ChildActive(this Component a, bool active, params int[] childs)
	{
		ExtensionSceneObject.ChildActive(a.sceneObject, active, childs);
	}

	///<summary>Sets the active flag of Child by a text path.</summary>
	public static void ChildActive2(this Component a, bool active, string childs = "")
	{
		ExtensionSceneObject.ChildActive2(a.sceneObject, active, childs);
	}

	///<summary>Sets the active flag of ParentChild.</summary>
	public static void ParentChildActive(this Component a, bool active, int parent = 0, params int[] childs)
	{
		ExtensionSceneObject.ParentChildActive(a.sceneObject, active, parent, childs);
	}

	///<summary>Sets the active flag of ParentChild by a text path.</summary>
	public static void ParentChildActive2(this Component a, bool active, int parent = 0, string childs = "")
	{
		ExtensionSceneObject.ParentChildActive2(a.sceneObject, active, parent, childs);
	}

	///<summary>Deactivates a; nothing when a is missing.</summary>
	public static void Hide(this Component? a)
	{
		ExtensionSceneObject.Hide(a?.sceneObject);
	}

	///<summary>Activates a; nothing when a is missing.</summary>
	public static void Show(this Component? a)
	{
		ExtensionSceneObject.Show(a?.sceneObject);
	}

	///<summary>Deactivates Sibling.</summary>
	public static void SiblingHide(this Component a, int sibling = 0)
	{
		ExtensionSceneObject.SiblingHide(a.sceneObject, sibling);
	}

	///<summary>Activates Sibling.</summary>
	public static void SiblingShow(this Component a, int sibling = 0)
	{
		ExtensionSceneObject.SiblingShow(a.sceneObject, sibling);
	}

	///<summary>Deactivates Parent.</summary>
	public static void ParentHide(this Component a, int parent = 0)
	{
		ExtensionSceneObject.ParentHide(a.sceneObject, parent);
	}

	///<summary>Activates Parent.</summary>
	public static void ParentShow(this Component a, int parent = 0)
	{
		ExtensionSceneObject.ParentShow(a.sceneObject, parent);
	}

	///<summary>Deactivates Child.</summary>
	public static void ChildHide(this Component a, params int[] childs)
	{
		ExtensionSceneObject.ChildHide(a.sceneObject, childs);
	}

	///<summary>Deactivates Child by a text path.</summary>
	public static void ChildHide2(this Component a, string childs = "")
	{
		ExtensionSceneObject.ChildHide2(a.sceneObject, childs);
	}

	///<summary>Activates Child.</summary>
	public static void ChildShow(this Component a, params int[] childs)
	{
		ExtensionSceneObject.ChildShow(a.sceneObject, childs);
	}

	///<summary>Activates Child by a text path.</summary>
	public static void ChildShow2(this Component a, string childs = "")
	{
		ExtensionSceneObject.ChildShow2(a.sceneObject, childs);
	}

	///<summary>Deactivates ParentChild.</summary>
	public static void ParentChildHide(this Component a, int parent = 0, params int[] childs)
	{
		ExtensionSceneObject.ParentChildHide(a.sceneObject, parent, childs);
	}

	///<summary>Deactivates ParentChild by a text path.</summary>
	public static void ParentChildHide2(this Component a, int parent = 0, string childs = "")
	{
		ExtensionSceneObject.ParentChildHide2(a.sceneObject, parent, childs);
	}

	///<summary>Activates ParentChild.</summary>
	public static void ParentChildShow(this Component a, int parent = 0, params int[] childs)
	{
		ExtensionSceneObject.ParentChildShow(a.sceneObject, parent, childs);
	}

	///<summary>Activates ParentChild by a text path.</summary>
	public static void ParentChildShow2(this Component a, int parent = 0, string childs = "")
	{
		ExtensionSceneObject.ParentChildShow2(a.sceneObject, parent, childs);
	}

	///<summary>a exists (not missing) and its own active flag is set.</summary>
	public static bool Enabled([NotNullWhen(true)] this Component? a)
	{
		return ExtensionSceneObject.Enabled(a?.sceneObject);
	}

	///<summary>a carries the tag tag.</summary>
	public static bool Tag(this Component a, string tag)
	{
		return ExtensionSceneObject.Tag(a.sceneObject, tag);
	}

	// Transform conversions and moves

	///<summary>A point of a's local space in world space.</summary>
	public static Vec3 TfPnt(this Component a, Vec3 pnt)
	{
		return ExtensionSceneObject.TfPnt(a.sceneObject, pnt);
	}

	///<summary>A point of a's local space in world space.</summary>
	public static Vec3 TfPnt(this Component a, float x, float y, float z)
	{
		return ExtensionSceneObject.TfPnt(a.sceneObject, x, y, z);
	}

	///<summary>A world point in a's local space.</summary>
	public static Vec3 TfInvPnt(this Component a, Vec3 pnt)
	{
		return ExtensionSceneObject.TfInvPnt(a.sceneObject, pnt);
	}

	///<summary>A world point in a's local space.</summary>
	public static Vec3 TfInvPnt(this Component a, float x, float y, float z)
	{
		return ExtensionSceneObject.TfInvPnt(a.sceneObject, x, y, z);
	}

	///<summary>A local direction turned to world space (rotation only).</summary>
	public static Vec3 TfDir(this Component a, Vec3 dir)
	{
		return ExtensionSceneObject.TfDir(a.sceneObject, dir);
	}

	///<summary>A local direction turned to world space (rotation only).</summary>
	public static Vec3 TfDir(this Component a, float x, float y, float z)
	{
		return ExtensionSceneObject.TfDir(a.sceneObject, x, y, z);
	}

	///<summary>A world direction turned to a's local space (rotation only).</summary>
	public static Vec3 TfInvDir(this Component a, Vec3 dir)
	{
		return ExtensionSceneObject.TfInvDir(a.sceneObject, dir);
	}

	///<summary>A world direction turned to a's local space (rotation only).</summary>
	public static Vec3 TfInvDir(this Component a, float x, float y, float z)
	{
		return ExtensionSceneObject.TfInvDir(a.sceneObject, x, y, z);
	}

	///<summary>A local vector in world space (rotation and scale, no translation).</summary>
	public static Vec3 TfVec(this Component a, Vec3 vec)
	{
		return ExtensionSceneObject.TfVec(a.sceneObject, vec);
	}

	///<summary>A local vector in world space (rotation and scale, no translation).</summary>
	public static Vec3 TfVec(this Component a, float x, float y, float z)
	{
		return ExtensionSceneObject.TfVec(a.sceneObject, x, y, z);
	}

	///<summary>A world vector in a's local space (rotation and scale, no translation).</summary>
	public static Vec3 TfInvVec(this Component a, Vec3 vec)
	{
		return ExtensionSceneObject.TfInvVec(a.sceneObject, vec);
	}

	///<summary>A world vector in a's local space (rotation and scale, no translation).</summary>
	public static Vec3 TfInvVec(this Component a, float x, float y, float z)
	{
		return ExtensionSceneObject.TfInvVec(a.sceneObject, x, y, z);
	}

	///<summary>Turns a's forward axis toward tf, world up kept up.</summary>
	public static void TfLookAt(this Component a, Transform tf)
	{
		ExtensionSceneObject.TfLookAt(a.sceneObject, tf);
	}

	///<summary>Turns a's forward axis toward tf, its up toward up.</summary>
	public static void TfLookAt(this Component a, Transform tf, Vec3 up)
	{
		ExtensionSceneObject.TfLookAt(a.sceneObject, tf, up);
	}

	///<summary>Turns a's forward axis toward the world point pos, world up kept up.</summary>
	public static void TfLookAt(this Component a, Vec3 pos)
	{
		ExtensionSceneObject.TfLookAt(a.sceneObject, pos);
	}

	///<summary>Turns a's forward axis toward the world point pos, its up toward up.</summary>
	public static void TfLookAt(this Component a, Vec3 pos, Vec3 up)
	{
		ExtensionSceneObject.TfLookAt(a.sceneObject, pos, up);
	}

	///<summary>Turns a by Euler angles in degrees, in local space unless spc says world.</summary>
	public static void TfRot(this Component a, float x, float y, float z, Space spc = Space.Self)
	{
		ExtensionSceneObject.TfRot(a.sceneObject, x, y, z, spc);
	}

	///<summary>Turns a by Euler angles in degrees, in local space unless spc says world.</summary>
	public static void TfRot(this Component a, Vec3 rot, Space spc = Space.Self)
	{
		ExtensionSceneObject.TfRot(a.sceneObject, rot, spc);
	}

	///<summary>Turns a by ang degrees about axis, in local space unless spc says world.</summary>
	public static void TfRot(this Component a, Vec3 axis, float ang, Space spc = Space.Self)
	{
		ExtensionSceneObject.TfRot(a.sceneObject, axis, ang, spc);
	}

	///<summary>Turns a about the world point pnt and axis by ang degrees (position and rotation change).</summary>
	public static void TfRotAround(this Component a, Vec3 pnt, Vec3 axis, float ang)
	{
		ExtensionSceneObject.TfRotAround(a.sceneObject, pnt, axis, ang);
	}

	///<summary>Moves a by the offset, in local space unless spc says world.</summary>
	public static void TfTra(this Component a, float x, float y, float z, Space spc = Space.Self)
	{
		ExtensionSceneObject.TfTra(a.sceneObject, x, y, z, spc);
	}

	///<summary>Moves a by the offset, in local space unless spc says world.</summary>
	public static void TfTra(this Component a, Vec3 tra, Space spc = Space.Self)
	{
		ExtensionSceneObject.TfTra(a.sceneObject, tra, spc);
	}

	///<summary>Moves a by the offset given in tf's local axes.</summary>
	public static void TfTra(this Component a, float x, float y, float z, Transform tf)
	{
		ExtensionSceneObject.TfTra(a.sceneObject, x, y, z, tf);
	}

	///<summary>Moves a by the offset given in tf's local axes.</summary>
	public static void TfTra(this Component a, Vec3 tra, Transform tf)
	{
		ExtensionSceneObject.TfTra(a.sceneObject, tra, tf);
	}

	// Renderers and interface colours

	///<summary>The own (per-object) first material of a's renderer; none without a renderer.</summary>
	public static Material? RenMat(this Component a)
	{
		return ExtensionSceneObject.RenMat(a.sceneObject);
	}

	///<summary>The own (per-object) materials of a's renderer; empty without a renderer.</summary>
	public static List<Material> RenMats(this Component a)
	{
		return ExtensionSceneObject.RenMats(a.sceneObject);
	}

	///<summary>Sets the main colour of RenMat; nothing without a material.</summary>
	public static void RenMatCol(this Component a, Rgba col)
	{
		ExtensionSceneObject.RenMatCol(a.sceneObject, col);
	}

	///<summary>Sets the colour property name of RenMat; nothing without a material.</summary>
	public static void RenMatCol(this Component a, string name, Rgba col)
	{
		ExtensionSceneObject.RenMatCol(a.sceneObject, name, col);
	}

	///<summary>The main colour of RenMat (all zero without a material).</summary>
	public static Rgba RenMatCol(this Component a)
	{
		return ExtensionSceneObject.RenMatCol(a.sceneObject);
	}

	///<summary>The colour property name of RenMat (all zero without a material).</summary>
	public static Rgba RenMatCol(this Component a, string name)
	{
		return ExtensionSceneObject.RenMatCol(a.sceneObject, name);
	}

	///<summary>Every own material of every renderer in Gca order, each renderer's materials in order.</summary>
	public static List<Material> MatLis(this Component a)
	{
		return ExtensionSceneObject.MatLis(a.sceneObject);
	}

	///<summary>MatLis after switching every material to the Transparent render mode.</summary>
	public static List<Material> MatLisTransparent(this Component a)
	{
		return ExtensionSceneObject.MatLisTransparent(a.sceneObject);
	}

	///<summary>The colour of a's UI image or UI text, else of its 3D text mesh, else of its rich-text label, else col.</summary>
	public static Rgba UiCol(this Component a, Rgba col = default)
	{
		return ExtensionSceneObject.UiCol(a.sceneObject, col);
	}

	///<summary>rigidbody-г авна</summary>
	public static RigidBody? Rb(this Component a)
	{
		return ExtensionSceneObject.Rb(a.sceneObject);
	}

	///<summary>Freezes exactly the axes whose flag is true (all false: none).</summary>
	public static void RbConstraints(this Component a, bool isFrzPosX = false, bool isFrzPosY = false, bool isFrzPosZ = false, bool isFrzRotX = false, bool isFrzRotY = false, bool isFrzRotZ = false)
	{
		ExtensionSceneObject.RbConstraints(a.sceneObject, isFrzPosX, isFrzPosY, isFrzPosZ, isFrzRotX, isFrzRotY, isFrzRotZ);
	}

	///<summary>Freezes every position and rotation axis.</summary>
	public static void RbFreezeAll(this Component a)
	{
		ExtensionSceneObject.RbFreezeAll(a.sceneObject);
	}

	///<summary>Freezes the position axes only.</summary>
	public static void RbFreezePos(this Component a)
	{
		ExtensionSceneObject.RbFreezePos(a.sceneObject);
	}

	///<summary>Freezes the rotation axes only.</summary>
	public static void RbFreezeRot(this Component a)
	{
		ExtensionSceneObject.RbFreezeRot(a.sceneObject);
	}

	///<summary>Clears every constraint.</summary>
	public static void RbNone(this Component a)
	{
		ExtensionSceneObject.RbNone(a.sceneObject);
	}

	///<summary>Stops the body's linear motion.</summary>
	public static void RbV0(this Component a)
	{
		ExtensionSceneObject.RbV0(a.sceneObject);
	}

	///<summary>Sets whether gravity pulls the body.</summary>
	public static void RbUseG(this Component a, bool useGravity = true)
	{
		ExtensionSceneObject.RbUseG(a.sceneObject, useGravity);
	}

	///<summary>Gravity no longer pulls the body.</summary>
	public static void RbNoG(this Component a)
	{
		ExtensionSceneObject.RbNoG(a.sceneObject);
	}

	// ############### TRANSFORM.POSITION ###############

	///<summary>transform.position-г авна</summary>
	public static Vec3 Tp(this Component a)
	{
		return ExtensionSceneObject.Tp(a.sceneObject);
	}

	///<summary>transform.position-г өөрчилнө</summary>
	public static void Tp(this Component a, Vec3 v)
	{
		ExtensionSceneObject.Tp(a.sceneObject, v);
	}

	///<summary>transform.position-г өөрчилнө</summary>
	public static void Tp(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.Tp(a.sceneObject, x, y, z);
	}

	///<summary>transform.position-н x-г өөрчилнө</summary>
	public static void TpX(this Component a, float x)
	{
		ExtensionSceneObject.TpX(a.sceneObject, x);
	}

	///<summary>transform.position-н y-г өөрчилнө</summary>
	public static void TpY(this Component a, float y)
	{
		ExtensionSceneObject.TpY(a.sceneObject, y);
	}

	///<summary>transform.position-н z-г өөрчилнө</summary>
	public static void TpZ(this Component a, float z)
	{
		ExtensionSceneObject.TpZ(a.sceneObject, z);
	}

	///<summary>transform.position-н x, y-г өөрчилнө</summary>
	public static void TpXy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TpXy(a.sceneObject, x, y);
	}

	///<summary>transform.position-н x, z-г өөрчилнө</summary>
	public static void TpXz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TpXz(a.sceneObject, x, z);
	}

	///<summary>transform.position-н y, z-г өөрчилнө</summary>
	public static void TpYz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TpYz(a.sceneObject, y, z);
	}

	///<summary>transform.position-д v-г нэмнэ</summary>
	public static void TpD(this Component a, Vec3 v)
	{
		ExtensionSceneObject.TpD(a.sceneObject, v);
	}

	///<summary>transform.position-д x, y, z-г нэмнэ</summary>
	public static void TpD(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.TpD(a.sceneObject, x, y, z);
	}

	///<summary>transform.position-д x-г нэмнэ</summary>
	public static void TpDx(this Component a, float x)
	{
		ExtensionSceneObject.TpDx(a.sceneObject, x);
	}

	///<summary>transform.position-д y-г нэмнэ</summary>
	public static void TpDy(this Component a, float y)
	{
		ExtensionSceneObject.TpDy(a.sceneObject, y);
	}

	///<summary>transform.position-д z-г нэмнэ</summary>
	public static void TpDz(this Component a, float z)
	{
		ExtensionSceneObject.TpDz(a.sceneObject, z);
	}

	///<summary>transform.position-д x, y-г нэмнэ</summary>
	public static void TpDxy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TpDxy(a.sceneObject, x, y);
	}

	///<summary>transform.position-д x, z-г нэмнэ</summary>
	public static void TpDxz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TpDxz(a.sceneObject, x, z);
	}

	///<summary>transform.position-д y, z-г нэмнэ</summary>
	public static void TpDyz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TpDyz(a.sceneObject, y, z);
	}

	// ############### TRANSFORM.LOCALPOSITION ###############

	///<summary>transform.localPosition-г авна</summary>
	public static Vec3 Tlp(this Component a)
	{
		return ExtensionSceneObject.Tlp(a.sceneObject);
	}

	///<summary>transform.localPosition-г өөрчилнө</summary>
	public static void Tlp(this Component a, Vec3 v)
	{
		ExtensionSceneObject.Tlp(a.sceneObject, v);
	}

	///<summary>transform.localPosition-г өөрчилнө</summary>
	public static void Tlp(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.Tlp(a.sceneObject, x, y, z);
	}

	///<summary>transform.localPosition-н x-г өөрчилнө</summary>
	public static void TlpX(this Component a, float x)
	{
		ExtensionSceneObject.TlpX(a.sceneObject, x);
	}

	///<summary>transform.localPosition-н y-г өөрчилнө</summary>
	public static void TlpY(this Component a, float y)
	{
		ExtensionSceneObject.TlpY(a.sceneObject, y);
	}

	///<summary>transform.localPosition-н z-г өөрчилнө</summary>
	public static void TlpZ(this Component a, float z)
	{
		ExtensionSceneObject.TlpZ(a.sceneObject, z);
	}

	///<summary>transform.localPosition-н x, y-г өөрчилнө</summary>
	public static void TlpXy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TlpXy(a.sceneObject, x, y);
	}

	///<summary>transform.localPosition-н x, z-г өөрчилнө</summary>
	public static void TlpXz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TlpXz(a.sceneObject, x, z);
	}

	///<summary>transform.localPosition-н y, z-г өөрчилнө</summary>
	public static void TlpYz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TlpYz(a.sceneObject, y, z);
	}

	///<summary>transform.localPosition-д v-г нэмнэ</summary>
	public static void TlpD(this Component a, Vec3 v)
	{
		ExtensionSceneObject.TlpD(a.sceneObject, v);
	}

	///<summary>transform.localPosition-д x, y, z-г нэмнэ</summary>
	public static void TlpD(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.TlpD(a.sceneObject, x, y, z);
	}

	///<summary>transform.localPosition-д x-г нэмнэ</summary>
	public static void TlpDx(this Component a, float x)
	{
		ExtensionSceneObject.TlpDx(a.sceneObject, x);
	}

	///<summary>transform.localPosition-д y-г нэмнэ</summary>
	public static void TlpDy(this Component a, float y)
	{
		ExtensionSceneObject.TlpDy(a.sceneObject, y);
	}

	///<summary>transform.localPosition-д z-г нэмнэ</summary>
	public static void TlpDz(this Component a, float z)
	{
		ExtensionSceneObject.TlpDz(a.sceneObject, z);
	}

	///<summary>transform.localPosition-д x, y-г нэмнэ</summary>
	public static void TlpDxy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TlpDxy(a.sceneObject, x, y);
	}

	///<summary>transform.localPosition-д x, z-г нэмнэ</summary>
	public static void TlpDxz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TlpDxz(a.sceneObject, x, z);
	}

	///<summary>transform.localPosition-д y, z-г нэмнэ</summary>
	public static void TlpDyz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TlpDyz(a.sceneObject, y, z);
	}

	// ############### TRANSFORM.ROTATION ###############

	///<summary>transform.rotation-г авна</summary>
	public static Quat Tr(this Component a)
	{
		return ExtensionSceneObject.Tr(a.sceneObject);
	}

	///<summary>transform.rotation-г өөрчилнө</summary>
	public static void Tr(this Component a, Quat v)
	{
		ExtensionSceneObject.Tr(a.sceneObject, v);
	}

	// ############### TRANSFORM.LOCALROTATION ###############

	///<summary>transform.localRotation-г авна</summary>
	public static Quat Tlr(this Component a)
	{
		return ExtensionSceneObject.Tlr(a.sceneObject);
	}

	///<summary>transform.localRotation-г өөрчилнө</summary>
	public static void Tlr(this Component a, Quat v)
	{
		ExtensionSceneObject.Tlr(a.sceneObject, v);
	}

	// ############### TRANSFORM.LOSSYSCALE ###############

	///<summary>transform.lossyScale-г авна</summary>
	public static Vec3 Ts(this Component a)
	{
		return ExtensionSceneObject.Ts(a.sceneObject);
	}

	// ############### TRANSFORM.LOCALSCALE ###############

	///<summary>transform.localScale-г авна</summary>
	public static Vec3 Tls(this Component a)
	{
		return ExtensionSceneObject.Tls(a.sceneObject);
	}

	///<summary>transform.localScale-г өөрчилнө</summary>
	public static void Tls(this Component a, Vec3 v)
	{
		ExtensionSceneObject.Tls(a.sceneObject, v);
	}

	///<summary>transform.localScale-г өөрчилнө</summary>
	public static void Tls(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.Tls(a.sceneObject, x, y, z);
	}

	///<summary>transform.localScale-н x-г өөрчилнө</summary>
	public static void TlsX(this Component a, float x)
	{
		ExtensionSceneObject.TlsX(a.sceneObject, x);
	}

	///<summary>transform.localScale-н y-г өөрчилнө</summary>
	public static void TlsY(this Component a, float y)
	{
		ExtensionSceneObject.TlsY(a.sceneObject, y);
	}

	///<summary>transform.localScale-н z-г өөрчилнө</summary>
	public static void TlsZ(this Component a, float z)
	{
		ExtensionSceneObject.TlsZ(a.sceneObject, z);
	}

	///<summary>transform.localScale-н x, y-г өөрчилнө</summary>
	public static void TlsXy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TlsXy(a.sceneObject, x, y);
	}

	///<summary>transform.localScale-н x, z-г өөрчилнө</summary>
	public static void TlsXz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TlsXz(a.sceneObject, x, z);
	}

	///<summary>transform.localScale-н y, z-г өөрчилнө</summary>
	public static void TlsYz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TlsYz(a.sceneObject, y, z);
	}

	///<summary>transform.localScale-д v-г нэмнэ</summary>
	public static void TlsD(this Component a, Vec3 v)
	{
		ExtensionSceneObject.TlsD(a.sceneObject, v);
	}

	///<summary>transform.localScale-д x, y, z-г нэмнэ</summary>
	public static void TlsD(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.TlsD(a.sceneObject, x, y, z);
	}

	///<summary>transform.localScale-д x-г нэмнэ</summary>
	public static void TlsDx(this Component a, float x)
	{
		ExtensionSceneObject.TlsDx(a.sceneObject, x);
	}

	///<summary>transform.localScale-д y-г нэмнэ</summary>
	public static void TlsDy(this Component a, float y)
	{
		ExtensionSceneObject.TlsDy(a.sceneObject, y);
	}

	///<summary>transform.localScale-д z-г нэмнэ</summary>
	public static void TlsDz(this Component a, float z)
	{
		ExtensionSceneObject.TlsDz(a.sceneObject, z);
	}

	///<summary>transform.localScale-д x, y-г нэмнэ</summary>
	public static void TlsDxy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TlsDxy(a.sceneObject, x, y);
	}

	///<summary>transform.localScale-д x, z-г нэмнэ</summary>
	public static void TlsDxz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TlsDxz(a.sceneObject, x, z);
	}

	///<summary>transform.localScale-д y, z-г нэмнэ</summary>
	public static void TlsDyz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TlsDyz(a.sceneObject, y, z);
	}

	// ############### TRANSFORM.EULERANGLES ###############

	///<summary>transform.eulerAngles-г авна</summary>
	public static Vec3 Te(this Component a)
	{
		return ExtensionSceneObject.Te(a.sceneObject);
	}

	///<summary>transform.eulerAngles-г өөрчилнө</summary>
	public static void Te(this Component a, Vec3 v)
	{
		ExtensionSceneObject.Te(a.sceneObject, v);
	}

	///<summary>transform.eulerAngles-г өөрчилнө</summary>
	public static void Te(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.Te(a.sceneObject, x, y, z);
	}

	///<summary>transform.eulerAngles-н x-г өөрчилнө</summary>
	public static void TeX(this Component a, float x)
	{
		ExtensionSceneObject.TeX(a.sceneObject, x);
	}

	///<summary>transform.eulerAngles-н y-г өөрчилнө</summary>
	public static void TeY(this Component a, float y)
	{
		ExtensionSceneObject.TeY(a.sceneObject, y);
	}

	///<summary>transform.eulerAngles-н z-г өөрчилнө</summary>
	public static void TeZ(this Component a, float z)
	{
		ExtensionSceneObject.TeZ(a.sceneObject, z);
	}

	///<summary>transform.eulerAngles-н x, y-г өөрчилнө</summary>
	public static void TeXy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TeXy(a.sceneObject, x, y);
	}

	///<summary>transform.eulerAngles-н x, z-г өөрчилнө</summary>
	public static void TeXz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TeXz(a.sceneObject, x, z);
	}

	///<summary>transform.eulerAngles-н y, z-г өөрчилнө</summary>
	public static void TeYz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TeYz(a.sceneObject, y, z);
	}

	///<summary>transform.eulerAngles-д v-г нэмнэ</summary>
	public static void TeD(this Component a, Vec3 v)
	{
		ExtensionSceneObject.TeD(a.sceneObject, v);
	}

	///<summary>transform.eulerAngles-д x, y, z-г нэмнэ</summary>
	public static void TeD(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.TeD(a.sceneObject, x, y, z);
	}

	///<summary>transform.eulerAngles-д x-г нэмнэ</summary>
	public static void TeDx(this Component a, float x)
	{
		ExtensionSceneObject.TeDx(a.sceneObject, x);
	}

	///<summary>transform.eulerAngles-д y-г нэмнэ</summary>
	public static void TeDy(this Component a, float y)
	{
		ExtensionSceneObject.TeDy(a.sceneObject, y);
	}

	///<summary>transform.eulerAngles-д z-г нэмнэ</summary>
	public static void TeDz(this Component a, float z)
	{
		ExtensionSceneObject.TeDz(a.sceneObject, z);
	}

	///<summary>transform.eulerAngles-д x, y-г нэмнэ</summary>
	public static void TeDxy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TeDxy(a.sceneObject, x, y);
	}

	///<summary>transform.eulerAngles-д x, z-г нэмнэ</summary>
	public static void TeDxz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TeDxz(a.sceneObject, x, z);
	}

	///<summary>transform.eulerAngles-д y, z-г нэмнэ</summary>
	public static void TeDyz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TeDyz(a.sceneObject, y, z);
	}

	// ############### TRANSFORM.LOCALEULERANGLES ###############

	///<summary>transform.localEulerAngles-г авна</summary>
	public static Vec3 Tle(this Component a)
	{
		return ExtensionSceneObject.Tle(a.sceneObject);
	}

	///<summary>transform.localEulerAngles-г өөрчилнө</summary>
	public static void Tle(this Component a, Vec3 v)
	{
		ExtensionSceneObject.Tle(a.sceneObject, v);
	}

	///<summary>transform.localEulerAngles-г өөрчилнө</summary>
	public static void Tle(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.Tle(a.sceneObject, x, y, z);
	}

	///<summary>transform.localEulerAngles-н x-г өөрчилнө</summary>
	public static void TleX(this Component a, float x)
	{
		ExtensionSceneObject.TleX(a.sceneObject, x);
	}

	///<summary>transform.localEulerAngles-н y-г өөрчилнө</summary>
	public static void TleY(this Component a, float y)
	{
		ExtensionSceneObject.TleY(a.sceneObject, y);
	}

	///<summary>transform.localEulerAngles-н z-г өөрчилнө</summary>
	public static void TleZ(this Component a, float z)
	{
		ExtensionSceneObject.TleZ(a.sceneObject, z);
	}

	///<summary>transform.localEulerAngles-н x, y-г өөрчилнө</summary>
	public static void TleXy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TleXy(a.sceneObject, x, y);
	}

	///<summary>transform.localEulerAngles-н x, z-г өөрчилнө</summary>
	public static void TleXz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TleXz(a.sceneObject, x, z);
	}

	///<summary>transform.localEulerAngles-н y, z-г өөрчилнө</summary>
	public static void TleYz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TleYz(a.sceneObject, y, z);
	}

	///<summary>transform.localEulerAngles-д v-г нэмнэ</summary>
	public static void TleD(this Component a, Vec3 v)
	{
		ExtensionSceneObject.TleD(a.sceneObject, v);
	}

	///<summary>transform.localEulerAngles-д x, y, z-г нэмнэ</summary>
	public static void TleD(this Component a, float x, float y, float z)
	{
		ExtensionSceneObject.TleD(a.sceneObject, x, y, z);
	}

	///<summary>transform.localEulerAngles-д x-г нэмнэ</summary>
	public static void TleDx(this Component a, float x)
	{
		ExtensionSceneObject.TleDx(a.sceneObject, x);
	}

	///<summary>transform.localEulerAngles-д y-г нэмнэ</summary>
	public static void TleDy(this Component a, float y)
	{
		ExtensionSceneObject.TleDy(a.sceneObject, y);
	}

	///<summary>transform.localEulerAngles-д z-г нэмнэ</summary>
	public static void TleDz(this Component a, float z)
	{
		ExtensionSceneObject.TleDz(a.sceneObject, z);
	}

	///<summary>transform.localEulerAngles-д x, y-г нэмнэ</summary>
	public static void TleDxy(this Component a, float x, float y)
	{
		ExtensionSceneObject.TleDxy(a.sceneObject, x, y);
	}

	///<summary>transform.localEulerAngles-д x, z-г нэмнэ</summary>
	public static void TleDxz(this Component a, float x, float z)
	{
		ExtensionSceneObject.TleDxz(a.sceneObject, x, z);
	}

	///<summary>transform.localEulerAngles-д y, z-г нэмнэ</summary>
	public static void TleDyz(this Component a, float y, float z)
	{
		ExtensionSceneObject.TleDyz(a.sceneObject, y, z);
	}
}
