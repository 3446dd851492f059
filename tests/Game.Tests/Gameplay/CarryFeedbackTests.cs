/*
 * Drives the main scene with simulated presses, drags and frames, and checks what the player sees
 * while carrying a copy. Tests go through one HouseFixture, which supplies the input, camera,
 * player, reference materials and error list. The usual order is LoadMain, StartPlaying, press,
 * drag, release; the last test looks at the house before any play starts. Materials are compared
 * by reference, so a ghost counts as lit only when its renderer holds the very instance built
 * here.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

/// <summary>
/// What tells the player where a drop will land and makes small copies easy to take: the ghost in reach lights up,
/// a press just beside a copy takes it, and a new house shows no solid pieces before its ghosts.
/// </summary>
[Collection("Engine")]
public sealed class CarryFeedbackTests : IDisposable
{
    readonly HouseFixture house = new();
    readonly Material lit = new() { name = "TransparentLit", color = new Rgba(1f, 0.85f, 0.4f, 0.6f), renderQueue = Material.TransparentQueue };

    /// <summary>
    /// The lit material is registered before any test loads the scene, so a lookup of
    /// "TransparentLit" finds this instance and the reference checks against it can hold.
    /// </summary>
    public CarryFeedbackTests() => Resources.Register("TransparentLit", lit);

    public void Dispose() => house.Dispose();

    static Material? Look(Furniture piece) => piece.furtinureRenderer!.sharedMaterial;

    [Fact]
    public void The_ghost_in_reach_lights_up_and_dims_when_the_copy_leaves_it_stays_lit_while_the_copy_glides_in()
    {
        house.LoadMain();
        house.StartPlaying();
        var copy = house.Copies()[0];
        var ghost = copy.originalObject!;
        var other = house.Copies()[1].originalObject!;

        house.Press(house.PickPoint(copy));
        // An offset of 3.5 along z is out of reach, so the ghost must still wear the plain
        // transparent material; with no offset it must light.
        house.DragTo(ghost.transform.position + new Vec3(0, 0, 3.5f));
        Assert.Same(house.transparent, Look(ghost));
        house.DragTo(ghost.transform.position);
        Assert.Same(ghost, copy.PlaceInReach());
        Assert.Same(lit, Look(ghost));
        Assert.Same(house.transparent, Look(other));
        // Leaving again shows that the light is taken back, not just set once.
        house.DragTo(ghost.transform.position + new Vec3(0, 0, 3.5f));
        Assert.Same(house.transparent, Look(ghost));

        house.DragTo(ghost.transform.position);
        // The release starts the glide, and the ghost must stay lit until it ends. After 0.3 s it
        // wears its whole set of original materials.
        house.Release();
        Assert.Same(lit, Look(ghost));
        house.RunFor(0.3f);
        Assert.Equal(ghost.originalMaterials, ghost.furtinureRenderer!.sharedMaterials);
        Assert.Empty(house.errors);
    }

    [Fact]
    public void While_carrying_the_copy_and_its_place_are_outlined_and_after_the_drop_nothing_is()
    {
        house.LoadMain();
        house.StartPlaying();
        var copy = house.Copies()[0];
        var ghost = copy.originalObject!;
        Assert.Empty(Outlines.all);

        house.Press(house.PickPoint(copy));
        house.DragTo(ghost.transform.position + new Vec3(0, 0, 3.5f));
        // The order counts here: the carried copy's renderer comes first, then its place's.
        Assert.Equal(new[] { copy.furtinureRenderer, ghost.furtinureRenderer }, Outlined());
        // The alpha seen out of reach is the upper bound for the pulse checked below.
        var far = house.player.outline.place.color;
        house.DragTo(ghost.transform.position);
        Assert.Equal(new[] { copy.furtinureRenderer, ghost.furtinureRenderer }, Outlined());
        // In reach the glow pulses: from frame to frame it is not one colour, and never brighter than out of reach.
        var seen = new HashSet<float>();
        // Eight frames give eight alpha samples, and the set drops repeats. More than four must
        // differ, so a steady glow, which leaves one value, fails.
        for (int i = 0; i < 8; i++)
        {
            house.Step();
            seen.Add(house.player.outline.place.color.a);
        }
        Assert.True(seen.Count > 4 && seen.Max() <= far.a, "the place's glow does not pulse in reach");

        house.Release();
        Assert.Empty(Outlines.all);
        house.RunFor(0.3f);
        Assert.Empty(Outlines.all);
    }

    /// <summary>
    /// Flattening keeps the order and hides whether one outline holds both renderers or two hold
    /// one each.
    /// </summary>
    static Renderer?[] Outlined() => Outlines.all.SelectMany(o => o.renderers).ToArray();

    [Fact]
    public void A_press_just_beside_a_copy_takes_it_and_one_farther_off_takes_nothing()
    {
        house.LoadMain();
        house.StartPlaying();
        var cam = house.camera;
        // One in the leftmost column, with no neighbour on its left.
        var copy = house.Copies().MinBy(c => cam.WorldToScreenPoint(c.transform.position).X)!;
        var box = copy.furtinureRenderer!.bounds;
        // Bits 0, 1 and 2 of i choose the sign on x, y and z, so 0 to 7 visits the eight corners
        // of the bounds; i = 5 gives (1, -1, 1). The smallest screen X is the copy's left edge as
        // the player sees it.
        float left = Enumerable.Range(0, 8)
            .Select(i => box.center + box.extents * new Vec3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1))
            .Min(p => cam.WorldToScreenPoint(p).X);
        float y = cam.WorldToScreenPoint(box.center).Y;

        // Offsets scale with the screen height: at 1000 pixels this press lies 60 pixels left of
        // the edge, and the near one below 12.
        var far = new Vec2(left - 0.06f * Screen.height, y);
        Assert.False(Physics.Raycast(cam.ScreenPointToRay(far), out var farHit) && farHit.sceneObject == copy.sceneObject);
        house.input.Press(far);
        house.Step();
        Assert.Null(house.player.grabbingFur);
        house.Release();

        var beside = new Vec2(left - 0.012f * Screen.height, y);
        // Stricter than the far check: the ray must hit something, and not the copy, so only the
        // tolerance around the copy can explain the grab.
        Assert.True(Physics.Raycast(cam.ScreenPointToRay(beside), out var hit) && hit.sceneObject != copy.sceneObject, "the press must miss the copy itself");
        house.input.Press(beside);
        house.Step();
        Assert.Same(copy, house.player.grabbingFur);
    }

    [Fact]
    public void A_new_house_shows_no_room_piece_until_it_is_a_ghost_while_its_copies_show_at_once()
    {
        house.LoadMain();
        // The list is fixed before time runs, so both checks look at the same pieces.
        var pieces = house.ActiveSets().SelectMany(s => s.Furnitures).ToList();
        Assert.All(pieces, p => Assert.False(p.furtinureRenderer!.enabled));
        Assert.All(house.Copies(), c => Assert.True(c.furtinureRenderer!.enabled && Look(c) != house.transparent));

        house.RunFor(0.15f);
        Assert.All(pieces, p => Assert.True(p.furtinureRenderer!.enabled && Look(p) == house.transparent));
    }
}
