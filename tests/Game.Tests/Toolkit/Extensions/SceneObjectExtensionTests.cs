/*
 * Exercises the scene object shorthands on one small tree: finding children, parents and siblings,
 * showing, hiding and destroying them, and reading or changing transforms, colours and rigid
 * bodies. The constructor builds the tree anew for each test, so tests may destroy or reorder
 * nodes freely. Lookups come as text paths or as integer indices, and both must reach the same
 * node. Destruction is checked after one more frame has run.
 */
using Engine;

namespace Game.Tests.Toolkit.Extensions;

[Collection("Engine")]
public class SceneObjectExtensionTests : IDisposable
{
    class Marker : Behaviour { }

    // root ── c0 (Marker) ── c00, c01
    //      ├─ c1 ── c10
    //      └─ c2 (Marker)
    readonly EngineHarness engine = new();
    readonly SceneObject root, c0, c00, c01, c1, c10, c2;

    /// <summary>
    /// Creation order fixes the sibling indices that the paths rely on: c0, c1 and c2 are children
    /// 0, 1 and 2 of root. The engine field is initialised before this body runs, so the harness
    /// exists when the first object is created.
    /// </summary>
    public SceneObjectExtensionTests()
    {
        root = new SceneObject("root");
        c0 = new SceneObject("c0", root.transform);
        c00 = new SceneObject("c00", c0.transform);
        c01 = new SceneObject("c01", c0.transform);
        c1 = new SceneObject("c1", root.transform);
        c10 = new SceneObject("c10", c1.transform);
        c2 = new SceneObject("c2", root.transform);
        c0.AddComponent<Marker>();
        c2.AddComponent<Marker>();
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Attribute arguments must be constants, so theories name their expected node and this turns
    /// the name into the object.
    /// </summary>
    SceneObject Named(string name) => new[] { root, c0, c00, c01, c1, c10, c2 }.Single(o => o.name == name);

    /// <summary>
    /// Anything that is not a digit only separates, so leading, doubled and trailing slashes add no
    /// steps: "/0//1/" means child 0, then child 1. A path without digits stays on the receiver.
    /// </summary>
    [Theory]
    [InlineData("", "root")]
    [InlineData("1/0", "c10")]
    [InlineData("1 0", "c10")]
    [InlineData("1.0", "c10")]
    [InlineData("/0//1/", "c01")]
    [InlineData("2", "c2")]
    public void A_text_path_takes_every_run_of_digits_as_one_child_index(string path, string expected)
    {
        Assert.Same(Named(expected), root.ChildGo(path));
        Assert.Same(Named(expected).transform, root.Child(path));
    }

    [Fact]
    public void Index_paths_and_typed_lookups_follow_the_same_nodes()
    {
        Assert.Same(root.transform, root.Child());
        Assert.Same(c10.transform, root.Child(1, 0));
        Assert.Same(c0.GetComponent<Marker>(), root.Child<Marker>("0"));
        // A child that exists but lacks the component gives null, whereas an index with no child
        // throws.
        Assert.Null(root.Child<Marker>(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => root.Child("7"));
    }

    [Fact]
    public void Parent_levels_count_from_the_direct_parent()
    {
        // Level 0 is the direct parent and level 1 the one above it; climbing past the root gives
        // null.
        Assert.Same(c1.transform, c10.Parent());
        Assert.Same(root.transform, c10.Parent(1));
        Assert.Null(c10.Parent(2));
        Assert.Same(root, c10.ParentGo(1));
        Assert.Same(c0.GetComponent<Marker>(), c01.Parent<Marker>());
        // Climbs first and descends afterwards: one level above the direct parent is root, then
        // 0/1 leads down to c01.
        Assert.Same(c01.transform, c10.ParentChild(1, "0/1"));
        Assert.Same(c01, c10.ParentChildGo(1, 0, 1));
    }

    [Fact]
    public void Siblings_are_children_of_the_direct_parent_which_may_be_the_receiver()
    {
        // The index defaults to 0 and counts among the parent's children, so c0 finds itself. The
        // root has no parent and so no siblings.
        Assert.Same(c0.transform, c1.Sibling());
        Assert.Same(c0.transform, c0.Sibling());
        Assert.Null(root.Sibling());

        c0.SiblingHide(2);
        Assert.False(c2.activeSelf);
        c0.SiblingShow(2);
        Assert.True(c2.activeSelf);
    }

    [Fact]
    public void Hide_and_show_through_paths_parents_and_missing_receivers()
    {
        root.ChildHide2("1/0");
        Assert.False(c10.activeSelf);
        root.ChildShow(1, 0);
        Assert.True(c10.activeSelf);
        c00.ParentHide(1);
        Assert.False(root.activeSelf);
        // The empty path ends on the ancestor itself, so this shows root again even though it is
        // inactive.
        c00.ParentChildShow2(1, "");
        Assert.True(root.activeSelf);

        SceneObject? none = null;
        none.Hide();
        Assert.False(none.Enabled());
    }

    [Fact]
    public void Enabled_is_the_own_active_flag_of_a_present_object()
    {
        Assert.True(c10.Enabled());
        c1.Hide();
        // Hiding c1 does not change the flag of its child, because only the object's own setting
        // is read and not that of its ancestors.
        Assert.True(c10.Enabled());
        Assert.False(c1.Enabled());
        c10.Destroy();
        Application.Frame(0.02f);
        // The variable still holds a reference here, so Enabled must detect a destroyed object as
        // well as a null one.
        Assert.False(c10.Enabled());
    }

    [Fact]
    public void Childs_lists_direct_children_in_sibling_order()
    {
        // The typed form skips c1, which has no Marker, where the untyped one lists it.
        Assert.Equal([c0.GetComponent<Marker>()!, c2.GetComponent<Marker>()!], root.Childs<Marker>());
        Assert.Equal([c0.transform, c1.transform, c2.transform], root.Childs());
        Assert.Equal([c0, c1, c2], root.ChildGos());
    }

    [Fact]
    public void DestroyChilds_destroys_the_children_carrying_T_in_the_range()
    {
        var extra = new SceneObject("c3", root.transform);
        extra.AddComponent<Marker>();
        // The object c0 lies before the range and c1 carries no Marker, so both survive.
        root.DestroyChilds<Marker>(1, 3);
        Application.Frame(0.02f);
        Assert.Equal([true, true, false, false], new[] { c0, c1, c2, extra }.Select(EngineObject.Alive));

        root.DestroyChilds<Marker>();
        Application.Frame(0.02f);
        Assert.False(EngineObject.Alive(c0));
        Assert.True(EngineObject.Alive(c1));
    }

    [Fact]
    public void DestroyChilds_without_a_type_destroys_direct_children_in_the_range()
    {
        // With only a start given, the range runs on to the last child.
        root.DestroyChilds(1);
        Application.Frame(0.02f);
        Assert.Equal([true, false, false], new[] { c0, c1, c2 }.Select(EngineObject.Alive));
    }

    [Fact]
    public void Gca_lists_the_receivers_own_components_twice()
    {
        var own = c0.GetComponent<Marker>()!;
        var below = c00.AddComponent<Marker>();
        // The object's own components come first, followed by a search of the subtree that
        // includes the object again, hence the double entry. The root has no Marker of its own, so
        // nothing repeats there.
        Assert.Equal([own, own, below], c0.Gca<Marker>());
        Assert.Equal([own, below, c2.GetComponent<Marker>()!], root.Gca<Marker>());
        Assert.True(c0.Contains<Marker>());
        Assert.False(c1.Contains<Marker>());
    }

    [Fact]
    public void Transform_property_members_change_only_the_named_components()
    {
        // Moving the root separates world from local values: c1 at world x = 5 has local x = 5 -
        // 10 = -5.
        root.transform.position = new Vec3(10, 0, 0);
        c1.Tp(1, 2, 3);
        c1.TpX(5);
        Assert.Equal(new Vec3(5, 2, 3), c1.Tp());
        c1.TpDyz(1, 1);
        Assert.Equal(new Vec3(5, 3, 4), c1.Tp());
        Assert.Equal(new Vec3(-5, 3, 4), c1.Tlp());

        c1.Tls(new Vec3(2, 3, 4));
        c1.TlsD(1, 1, 1);
        Assert.Equal(new Vec3(3, 4, 5), c1.Tls());
        // Neither root nor c10 is scaled, so the world scale of c10 is that of c1.
        Assert.Equal(new Vec3(3, 4, 5), c10.Ts());

        c1.TleDy(90);
        Assert.Equal(90, c1.Tle().Y, 3);
        Assert.Equal(new Vec3(0, 0, -1), Vec3.Round(c1.TfDir(1, 0, 0)));
    }

    [Fact]
    public void Points_convert_through_the_whole_transform_and_moves_follow_the_given_space()
    {
        c1.Tlp(1, 0, 0);
        c1.Tle(0, 90, 0);
        c1.Tls(2, 2, 2);
        // Scale, turn and offset apply in that order: (0, 0, 1) becomes (0, 0, 2), then (2, 0, 0),
        // then (3, 0, 0). TfVec below leaves out the offset and gives (2, 0, 0).
        var p = c1.TfPnt(0, 0, 1);
        Assert.Equal(new Vec3(3, 0, 0), Vec3.Round(p));
        Assert.Equal(new Vec3(0, 0, 1), Vec3.Round(c1.TfInvPnt(p)));
        Assert.Equal(new Vec3(2, 0, 0), Vec3.Round(c1.TfVec(0, 0, 1)));

        // A move in local space follows the rotation but ignores the scale, so x grows by 1 and
        // not by 2. In world space the same arguments move along world Z.
        c1.TfTra(0, 0, 1);
        Assert.Equal(new Vec3(2, 0, 0), Vec3.Round(c1.Tp()));
        c1.TfTra(0, 0, 1, Space.World);
        Assert.Equal(new Vec3(2, 0, 1), Vec3.Round(c1.Tp()));
    }

    [Fact]
    public void Renderer_colours_go_to_the_objects_own_material()
    {
        var shared = new Material { color = Rgba.white };
        var renderer = c1.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = shared;
        // Writing a colour gives the renderer a material of its own, so other users of the shared
        // material keep white.
        c1.RenMatCol(Rgba.red);
        c1.RenMatCol("_Emission", Rgba.blue);
        Assert.Equal(Rgba.red, c1.RenMatCol());
        Assert.Equal(Rgba.blue, c1.RenMatCol("_Emission"));
        Assert.Equal(Rgba.white, shared.color);
        Assert.Equal(default, c2.RenMatCol());

        // In Gca order: the object's own renderer comes twice, so its material does too.
        var mats = c1.MatLisTransparent();
        Assert.Equal([c1.RenMat()!, c1.RenMat()!], mats);
        Assert.Equal(3000, mats[0].renderQueue);
    }

    [Fact]
    public void UiCol_prefers_interface_graphics_then_text_meshes_then_the_default()
    {
        // The argument is only a fallback for an object without any coloured component. Adding the
        // Image last shows that it wins over the TextMesh already there.
        Assert.Equal(default, c1.UiCol());
        Assert.Equal(Rgba.green, c1.UiCol(Rgba.green));
        c1.AddComponent<TextMesh>().color = Rgba.blue;
        Assert.Equal(Rgba.blue, c1.UiCol());
        c1.AddComponent<Image>().color = Rgba.red;
        Assert.Equal(Rgba.red, c1.UiCol());
        c2.AddComponent<Text>().color = Rgba.yellow;
        Assert.Equal(Rgba.yellow, c2.UiCol());
    }

    [Fact]
    public void Rigid_body_members_forward_to_the_objects_body()
    {
        Assert.Null(c1.Rb());
        var rb = c1.AddComponent<RigidBody>();
        Assert.Same(rb, c1.Rb());
        c1.RbConstraints(true, false, true);
        Assert.Equal((RigidbodyConstraints)10, rb.constraints);
        c1.RbNoG();
        Assert.False(rb.useGravity);
        // Unlike Hide, the body members do not tolerate absence: c2 has no rigid body, so the call
        // throws.
        Assert.Throws<NullReferenceException>(() => c2.RbV0());
    }

    [Fact]
    public void Reparenting_and_sibling_order()
    {
        c10.transform.position = new Vec3(1, 2, 3);
        // Reparenting keeps the world position, so the local one is recalculated.
        c10.Parent(c2.transform);
        Assert.Same(c2.transform, c10.Parent());
        Assert.Equal(new Vec3(1, 2, 3), c10.Tp());
        c2.SibFirst();
        Assert.Equal(0, c2.SibIdx());
        // After SibFirst the order is c2, c0, c1; moving c2 to index 1 lets c0 slide to the front.
        c2.SibIdx(1);
        Assert.Equal([c0, c2, c1], root.ChildGos());
        Assert.True(c2.Tag("Untagged"));
    }
}
