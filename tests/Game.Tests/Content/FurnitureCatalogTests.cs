/*
 * Builds furniture from the catalogue and checks what the game relies on: mesh and material
 * layout, size and footing, tray settings, the landing animation, and the links between a set and
 * its pieces. The first three tests look at pieces on a bare engine with the game's resources
 * registered. The last one swaps catalogue pieces into a house before it loads, then carries each
 * copy from the tray to its piece.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Content;

[Collection("Engine")]
public sealed class FurnitureCatalogTests : IDisposable
{
    readonly EngineHarness engine = new();

    /// <summary>
    /// Runs after the harness field has been created, so the resources are registered on a live
    /// engine before a test builds a piece.
    /// </summary>
    public FurnitureCatalogTests() => GameResources.Register();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// One row per catalogue entry, so a newly added kind is tested without a change here.
    /// </summary>
    public static TheoryData<FurnitureKind> Kinds() => new(FurnitureCatalog.All);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_is_one_mesh_with_a_submesh_per_material_standing_on_the_floor_with_its_settings(FurnitureKind kind)
    {
        // Position and yaw are away from the defaults, yet the bounds checked below come from the
        // mesh itself and stay in its own space.
        var piece = FurnitureCatalog.Build(kind, null, new Vec3(3, 0, 1), yaw: 90f);
        var o = piece.sceneObject;

        var mesh = o.GetComponent<MeshFilter>()!.sharedMesh!;
        var materials = o.GetComponent<MeshRenderer>()!.sharedMaterials;
        Assert.Single(o.GetComponents<MeshFilter>());
        Assert.Equal(mesh.subMeshCount, materials.Length);
        Assert.InRange(materials.Length, 2, 4);
        // No material appears twice, so faces of one material share a submesh.
        Assert.Equal(materials.Length, materials.Distinct().Count());
        for (int s = 0; s < mesh.subMeshCount; s++) Assert.NotEmpty(mesh.GetTriangles(s));

        var b = mesh.bounds;
        Assert.Equal(0f, b.min.Y, 2);
        Assert.All(new[] { b.size.X, b.size.Y, b.size.Z }, side => Assert.InRange(side, 0.05f, 6.5f));
        Assert.InRange(MathF.Abs(b.center.X), 0f, 0.5f);
        Assert.InRange(MathF.Abs(b.center.Z), 0f, 0.5f);
        // The floor's shade is baked in: darker at the feet, none on what faces up at the top.
        var (v, n, shade) = (mesh.vertices, mesh.normals, mesh.colors);
        Assert.Contains(Enumerable.Range(0, v.Length), i => v[i].Y < 0.01f && shade[i].r < 0.85f);
        // Looks at vertices within 0.01 of the top whose normal points almost straight up; a kind
        // without such vertices has nothing to check here.
        Assert.All(Enumerable.Range(0, v.Length).Where(i => v[i].Y > b.max.Y - 0.01f && n[i].Y > 0.99f), i => Assert.Equal(1f, shade[i].r));

        Assert.InRange(piece.TavtsanScale.X, FurnitureCatalog.MinTrayScale, FurnitureCatalog.MaxTrayScale);
        // The one-value constructor fills all three axes, so this demands a uniform scale.
        Assert.Equal(new Vec3(piece.TavtsanScale.X), piece.TavtsanScale);
        Assert.Equal(Vec3.Zero, piece.CameraPos);
        Assert.False(piece.HasCloseUp());
        if (piece.centerPoint is { } c) Assert.True(b.Contains(c.localPosition));

        // The tray adds body and collider to its copies; a room piece must not catch the pointer.
        Assert.Null(o.GetComponent<Collider>());
        Assert.Null(o.GetComponent<RigidBody>());

        var pop = o.GetComponent<Animation>()!.GetState(0).clip!;
        Assert.False(o.GetComponent<Animation>()!.playAutomatically);
        // Sampling writes the clip's pose at that time straight onto the object, so the squash and
        // stretch can be checked without running frames.
        pop.SampleAnimation(o, 0.07f);
        Assert.True(o.transform.localScale.Y < 0.9f && o.transform.localScale.X > 1.1f, "squashed as it lands");
        pop.SampleAnimation(o, 0.16f);
        Assert.True(o.transform.localScale.Y > 1.05f && o.transform.localScale.X < 1f, "stretched back up");
        // The last pose must be full scale, or a placed piece would stay deformed once the clip
        // ends.
        pop.SampleAnimation(o, pop.length);
        Assert.Equal(Vec3.One, o.transform.localScale);
        Assert.InRange(pop.length, 0.2f, 0.3f);
    }

    [Fact]
    public void Kinds_cover_every_room_and_share_meshes_and_one_material_per_colour()
    {
        Assert.True(FurnitureCatalog.All.Count >= 30);
        foreach (var group in Enum.GetValues<FurnitureGroup>()) Assert.True(FurnitureCatalog.In(group).Count >= 4, $"{group}");

        var first = FurnitureCatalog.Build(FurnitureKind.DiningChair, null, Vec3.Zero);
        var second = FurnitureCatalog.Build(FurnitureKind.DiningChair, null, Vec3.UnitX);
        Assert.Same(first.GetComponent<MeshFilter>()!.sharedMesh, second.GetComponent<MeshFilter>()!.sharedMesh);

        // Distinct compares material instances, so two separate materials of equal colour would
        // land in one group and fail the check for a single member.
        var byColour = FurnitureCatalog.All.SelectMany(FurnitureCatalog.MaterialsOf).Distinct().GroupBy(m => m.color);
        Assert.All(byColour, g => Assert.Single(g));
    }

    [Fact]
    public void Placed_pieces_belong_to_their_set_and_twins_point_at_each_other()
    {
        var set = new SceneObject("Set").AddComponent<RoomFurniture>();
        var left = FurnitureCatalog.Place(set, FurnitureKind.DiningChair, new Vec3(-2, 0, 1), yaw: 180f);
        var right = FurnitureCatalog.Place(set, FurnitureKind.DiningChair, new Vec3(2, 0, 1), yaw: 180f);
        FurnitureCatalog.MakeTwins(left, right);

        // The set lists its pieces in the order they were placed.
        Assert.Equal(new[] { left, right }, set.Furnitures);
        Assert.All(set.Furnitures, p => Assert.Same(set, p.owner));
        Assert.Same(set.transform, left.transform.parent);
        Assert.Equal(new Vec3(-2, 0, 1), left.transform.localPosition);
        Assert.Equal(180f, Euler.FromRotation(left.transform.localRotation).Y, 2);
        Assert.Same(right, left.SameObject);
        Assert.Same(left, right.SameObject);
    }

    const float TrayDepth = 9f;

    /// <summary>
    /// Scales the board and the bound collider together, so the bound grows with the board. The
    /// bound gets the depth divided by 1.4: a depth of 9 gives about 6.43.
    /// </summary>
    static void Deepen(Tavtsan tray, float depth)
    {
        var board = tray.transform.Find("Board")!;
        board.localScale = board.localScale with { Z = depth };
        var bound = tray.boundCollider!.transform;
        bound.localScale = bound.localScale with { Z = depth / 1.4f };
    }

    /// <summary>Catalogue pieces in a real house: their copies settle on the tray and each carried copy snaps and counts.</summary>
    [Fact]
    public void Catalogue_pieces_play_through_the_real_tray()
    {
        // One room with one set, so that a single active set holds all the pieces looked up below.
        using var house = new HouseFixture { roomsPerHouse = 1, setsPerRoom = 1 };
        var kinds = new[] { FurnitureKind.Bed, FurnitureKind.Wardrobe, FurnitureKind.Rug, FurnitureKind.TeddyBear };
        // Both edits are assigned before LoadMain, so that the house is loaded with the new pieces
        // and the deeper board.
        house.editLevels = levels =>
        {
            foreach (var set in levels.SelectMany(l => l.GetComponentsInChildren<RoomFurniture>(true)))
            {
                foreach (var old in set.Furnitures) EngineObject.DestroyImmediate(old.sceneObject);
                // Place adds to this list, so the destroyed pieces are dropped from it first.
                set.Furnitures.Clear();
                // Spaces the four kinds 3 apart, at x = -4.5, -1.5, 1.5 and 4.5.
                for (int i = 0; i < kinds.Length; i++) FurnitureCatalog.Place(set, kinds[i], new Vec3(-4.5f + 3f * i, 0, 1.5f));
            }
        };
        // Copies fall onto the tilted board upright and tip over up the screen: tall ones need a deep board.
        house.editScene = h => Deepen(h.tray, TrayDepth);
        house.LoadMain();
        house.StartPlaying(settle: 3f);

        Assert.All(house.Copies(), c => Assert.True(house.tray.IsInsideBound(c.GetCenter()), $"{c.name} lies on the tray"));
        var pieces = house.ActiveSets().Single().Furnitures;
        Assert.Equal(kinds.Length, pieces.Count);
        foreach (var piece in pieces)
        {
            // The copy is matched through its original; Single fails if a piece has no copy or
            // more than one.
            house.Carry(house.Copies().Single(c => c.originalObject == piece), piece.transform.position);
            // Longer than the 0.3 s that the landing clip may last, so scale and materials are
            // read after it has ended.
            house.RunFor(0.4f);
            Assert.Equal(piece.originalMaterials, piece.GetComponent<MeshRenderer>()!.sharedMaterials);
            Assert.Equal(Vec3.One, piece.transform.localScale);
        }
        Assert.Equal(kinds.Length, house.player.furnitureCount);
        Assert.Empty(house.errors);
    }
}
