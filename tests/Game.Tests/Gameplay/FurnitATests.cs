/*
 * Builds a chair of three renderers and checks that looks, colliders and placement treat it as one
 * piece. The constructor instantiates it from a template into a GrabScene. The order in
 * furRenderers, seat 0, back 1 and cushion 2, is relied on throughout: the expected looks and the
 * collider checks use the same indexes. Tests act on the room piece or on a tray copy of it, step
 * the scene, and compare material references slot by slot.
 */
using Engine;

namespace Game.Tests.Gameplay;

/// <summary>
/// A piece of several renderers: a seat with three material slots on the piece's own object, a back below it and
/// a skinned cushion. Its looks and colliders act on every part, and the developer keys try the looks.
/// </summary>
[Collection("Engine")]
public sealed class FurnitATests : IDisposable
{
    readonly GrabScene scene = new();
    readonly Material fabric = new() { name = "Fabric" };
    readonly Material brass = new() { name = "Brass" };
    readonly Mesh cushionMesh = Primitives.GetMesh(PrimitiveType.Sphere);
    readonly FurnitA chair;
    readonly MeshRenderer seat, back;
    readonly SkinnedMeshRenderer cushion;

    public FurnitATests()
    {
        // The parts are read back from the instance's own list, because the renderers made in
        // ChairTemplate belong to the template.
        chair = EngineObject.Instantiate(ChairTemplate(), scene.set.transform);
        chair.transform.position = new Vec3(0, 0, 9.5f);
        seat = (MeshRenderer)chair.furRenderers[0];
        back = (MeshRenderer)chair.furRenderers[1];
        cushion = (SkinnedMeshRenderer)chair.furRenderers[2];
    }

    public void Dispose()
    {
        scene.Dispose();
    }

    FurnitA ChairTemplate()
    {
        var root = SceneObject.CreateTemplate("Chair");
        root.transform.localScale = new Vec3(2);
        var piece = root.AddComponent<FurnitA>();
        piece.owner = scene.set;
        piece.TavtsanScale = new Vec3(0.5f);
        var seatPart = Cube(root, scene.wood, fabric, brass);
        var backPart = Cube(new SceneObject("Back", root.transform), scene.wood);
        backPart.transform.localPosition = new Vec3(0, 1.5f, 0.5f);
        // The cushion hangs under the back, so the three parts sit at three depths: root, child
        // and grandchild.
        var pillow = new SceneObject("Cushion", backPart.transform);
        var skinned = pillow.AddComponent<SkinnedMeshRenderer>();
        skinned.sharedMesh = cushionMesh;
        skinned.sharedMaterial = fabric;
        piece.furRenderers = new List<Renderer> { seatPart, backPart, skinned };
        var anim = root.AddComponent<Animation>();
        // Without this a clip could start by itself, and the checks on IsPlaying would no longer
        // show which call started it.
        anim.playAutomatically = false;
        // "pop" is added first, which makes it the clip that the return to solid plays. Both its
        // keys equal the root's scale of 2, so playing it leaves the size alone.
        anim.AddClip(new AnimationClip("pop").ScaleKey(0, new Vec3(2)).ScaleKey(1, new Vec3(2)));
        anim.AddClip(new AnimationClip("bounce"));
        return piece;
    }

    static MeshRenderer Cube(SceneObject o, params Material[] slots)
    {
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Cube);
        var r = o.AddComponent<MeshRenderer>();
        r.sharedMaterials = slots;
        return r;
    }

    /// <summary>
    /// One row per renderer and one entry per material slot, in furRenderers order, so a whole look
    /// compares in one assertion.
    /// </summary>
    Material?[][] Looks() => chair.furRenderers.Select(r => r.sharedMaterials).ToArray();

    static Material?[][] Solid(Material wood, Material fabric, Material brass) =>
        new[] { new Material?[] { wood, fabric, brass }, new Material?[] { wood }, new Material?[] { fabric } };

    Material?[][] SolidLooks => Solid(scene.wood, fabric, brass);

    Material?[][] GhostLooks => new[] { new Material?[] { scene.ghost, scene.ghost, scene.ghost }, new Material?[] { scene.ghost }, new Material?[] { scene.ghost } };

    /// <summary>
    /// The key is only queued here; the step gives the piece a frame in which to read it.
    /// </summary>
    void PressKey(KeyCode key)
    {
        scene.input.Key(key);
        scene.Step();
    }

    [Fact]
    public void Creation_keeps_every_renderers_materials_and_a_ghost_for_each_slot()
    {
        Assert.Equal(SolidLooks, chair.newOrigMat);
        Assert.Equal(GhostLooks, chair.TranParentMaterials);
        // Creation makes no colliders; AddCollider or a copy on the tray brings them.
        Assert.Empty(chair.colliders);
    }

    [Fact]
    public void Every_part_turns_ghost_and_solid_together_without_shadows()
    {
        // Even a delay of zero takes effect in the next frame, hence the step. The return to solid
        // below is immediate and needs none.
        chair.BecomeTranparent(0);
        scene.Step();
        Assert.Equal(GhostLooks, Looks());
        Assert.All(chair.furRenderers, r => Assert.False(r.shadowCasting));

        chair.MaterialBecomeOrigin();
        Assert.Equal(SolidLooks, Looks());
        Assert.All(chair.furRenderers, r => Assert.False(r.shadowCasting));
        Assert.True(chair.anim!.IsPlaying("pop"));
    }

    [Fact]
    public void With_the_developer_keys_off_the_keys_do_nothing()
    {
        GameController.DevKeys = false;
        chair.BecomeTranparent(0);
        scene.Step();

        foreach (var key in new[] { KeyCode.O, KeyCode.P, KeyCode.L, KeyCode.I }) PressKey(key);

        Assert.Equal(GhostLooks, Looks());
        Assert.Equal(3, chair.newOrigMat.Count);
        Assert.False(chair.anim!.isPlaying);
    }

    [Fact]
    public void The_developer_keys_ghost_solid_and_play_the_first_clip()
    {
        GameController.DevKeys = true;
        PressKey(KeyCode.P);
        Assert.Equal(GhostLooks, Looks());
        Assert.False(chair.anim!.isPlaying);

        PressKey(KeyCode.L);
        Assert.Equal(SolidLooks, Looks());
        Assert.True(chair.anim.IsPlaying("pop"));

        chair.anim.Stop();
        PressKey(KeyCode.I);
        Assert.True(chair.anim.IsPlaying("pop"));
        Assert.Equal(SolidLooks, Looks());
    }

    [Fact]
    public void Saving_again_appends_a_second_set_that_the_looks_do_not_use()
    {
        GameController.DevKeys = true;
        // P comes before O so that the second save records ghosts. The three renderers saved twice
        // give six rows, with rows 3 to 5 holding the ghost material.
        PressKey(KeyCode.P);
        PressKey(KeyCode.O);

        Assert.Equal(6, chair.newOrigMat.Count);
        Assert.Equal(6, chair.TranParentMaterials.Count);
        Assert.Equal(GhostLooks, chair.newOrigMat.Skip(3));

        // Solid looks still come back, because rows 0 to 2 from creation are the ones used.
        PressKey(KeyCode.L);
        Assert.Equal(SolidLooks, Looks());
    }

    [Fact]
    public void Room_piece_colliders_are_triangles_on_every_part_without_a_body()
    {
        chair.AddCollider();

        Assert.Equal(new[] { seat.sceneObject, back.sceneObject, cushion.sceneObject }, chair.colliders.Select(c => c.sceneObject));
        Assert.All(chair.colliders, c => Assert.False(c.convex));
        Assert.Null(chair.GetComponent<RigidBody>());
        // The cushion has no MeshFilter, so its collider's mesh has to come from the skinned
        // renderer.
        Assert.Same(cushionMesh, chair.colliders[2].sharedMesh);
    }

    [Fact]
    public void A_tray_copy_is_one_body_hit_at_any_part_and_carried_with_all_colliders_off()
    {
        var copy = (FurnitA)scene.CopyOnTray(chair);
        scene.Step(16);

        var body = copy.GetComponent<RigidBody>();
        Assert.NotNull(body);
        Assert.Equal(3, copy.colliders.Count);
        Assert.All(copy.colliders, c => Assert.True(c.convex));
        // One body on the copy's own object owns the colliders of its child parts too, so the
        // chair moves as a whole.
        Assert.All(copy.colliders, c => Assert.Same(body, c.attachedRigidbody));
        // The copy has its own cushion renderer, and the collider must sit on that one, while the
        // mesh is shared with the room piece.
        Assert.NotSame(cushion, copy.furRenderers[2]);
        Assert.Same(copy.furRenderers[2].sceneObject, copy.colliders[2].sceneObject);
        Assert.Same(cushionMesh, copy.colliders[2].sharedMesh);

        // Pressed on the back, a child part: the grab finds the piece on its own object.
        scene.input.Press(scene.ScreenOf(copy.furRenderers[1].transform.position));
        scene.Step();
        Assert.Same(copy, scene.player.grabbingFur);
        Assert.All(copy.colliders, c => Assert.False(c.enabled));

        // Letting go over the tray puts the copy back instead of snapping it, which must switch
        // the colliders on again.
        scene.input.MoveTo(scene.ScreenOf(GrabScene.OverTray));
        scene.Step();
        scene.input.Release();
        scene.Step(2);
        Assert.All(copy.colliders, c => Assert.True(c.enabled));
    }

    [Fact]
    public void A_snap_removes_the_body_and_own_collider_and_leaves_the_parts_off_until_the_copy_goes()
    {
        chair.BecomeTranparent(0);
        var copy = (FurnitA)scene.CopyOnTray(chair);
        scene.Step(16);
        // A separate list keeps the colliders within reach after the copy has dropped or destroyed
        // them.
        var parts = copy.colliders.ToList();

        scene.PressAndDrag(copy, chair.transform.position);
        scene.input.Release();
        scene.Step();

        Assert.Null(copy.GetComponent<RigidBody>());
        // Index 0 is the seat's collider, on the same object as the body, and is destroyed. Those
        // on child parts are only disabled and live until the copy itself is destroyed.
        Assert.False(EngineObject.Alive(parts[0]));
        Assert.All(parts.Skip(1), c => Assert.True(EngineObject.Alive(c) && !c.enabled));

        scene.Step(3);
        Assert.False(EngineObject.Alive(copy));
        Assert.All(parts, c => Assert.False(EngineObject.Alive(c)));
        Assert.Equal(SolidLooks, Looks());
        Assert.Single(scene.counts);
        Assert.Equal(1, scene.player.furnitureCount);
    }
}
