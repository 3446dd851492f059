/*
 * Builds each kind of piece that has a plan for inside items and checks its items, cabinets, clips
 * and close-up view, then checks which house templates hold such pieces. The static plans feed
 * both halves: their keys give the theory its cases and are the full set that the templates must
 * cover. xUnit makes a new instance for each case, so each gets its own engine with the resources
 * registered before a piece is built.
 */
using Engine;

namespace Game.Tests.Content;

/// <summary>The pieces with inside items and the houses that use them.</summary>
[Collection("Engine")]
public sealed class InsidePiecesTests : IDisposable
{
    readonly EngineHarness engine = new();

    public InsidePiecesTests() => GameResources.Register();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Read once for the class, because xUnit asks Kinds for the cases without an instance, and so
    /// without a harness.
    /// </summary>
    static readonly IReadOnlyDictionary<FurnitureKind, InsidePlan> insides = Houses.BuiltIn(3).insides;

    public static TheoryData<FurnitureKind> Kinds() => new(insides.Keys);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_piece_holds_hidden_items_with_twins_a_close_up_that_sees_them_and_its_cabinets_as_parts(FurnitureKind kind)
    {
        var piece = InsidePieces.Build(kind, insides[kind], null, new Vec3(4, 0, 3));

        Assert.True(piece.HasCloseUp());
        Assert.InRange(piece.InsideObjects.Count, 3, 6);
        Assert.All(piece.InsideObjects, item =>
        {
            Assert.False(item.sceneObject.activeSelf);
            Assert.True(item.transform.IsChildOf(piece.transform));
            Assert.InRange(item.TavtsanScale.X, 0.5f, 1.4f);
            Assert.NotNull(item.GetComponent<MeshRenderer>());
        });
        // Every piece has a pair of interchangeable items, each listing the other.
        var twins = piece.InsideObjects.Where(i => i.SameObjs.Count >= 2).ToList();
        Assert.NotEmpty(twins);
        Assert.All(twins, t => Assert.All(t.SameObjs, o => Assert.Contains(t, o.SameObjs)));

        var cabinets = piece.GetComponentsInChildren<Vending>(includeInactive: true);
        if (kind == FurnitureKind.Bookshelf) Assert.Empty(cabinets);
        else
        {
            var multi = Assert.IsType<FurnitA>(piece);
            Assert.NotEmpty(cabinets);
            // One renderer more than there are cabinets: a piece with two cabinets must list
            // three.
            Assert.Equal(1 + cabinets.Length, multi.furRenderers.Count);
            Assert.All(cabinets, c => Assert.Contains(c.GetComponent<Renderer>(), multi.furRenderers));
        }
        var clips = piece.GetComponent<Animation>()!.Select(s => s.clip!.name).ToList();
        // The order counts as well as the names, since the lists are compared element by element.
        Assert.Equal([FurnitureCatalog.PopClipName, InsidePieces.SettleClipName], clips);
        AssertCloseUpSeesItems(piece);
    }

    /// <summary>
    /// From the close-up, with a portrait screen's narrow width, every item is in view and above the lower third,
    /// where the small tray lies.
    /// </summary>
    static void AssertCloseUpSeesItems(Furniture piece)
    {
        var eye = piece.transform.TransformPoint(piece.CameraPos);
        var rotation = Euler.ToRotation(piece.CameraRot);
        var inverse = Quat.Inverse(rotation);
        // Half of a 60 degree vertical view, and width over height: 540 / 960 = 0.5625.
        float tanHalf = MathF.Tan(30f * MathF.PI / 180f), portrait = 540f / 960f;
        foreach (var item in piece.InsideObjects)
        {
            // Moves the item into the camera's own axes, where Z is the depth ahead of it.
            var local = Vec3.Transform(item.transform.position - eye, inverse);
            Assert.True(local.Z > 1f, $"{item.name} in front of the camera");
            // Scales both offsets so that the view's edges lie at -1 and 1. At depth 4 the half
            // height is about 2.31 and the half width 1.30. The lower third then ends near -0.33,
            // the lower limit for up.
            float up = local.Y / (local.Z * tanHalf), across = local.X / (local.Z * tanHalf * portrait);
            Assert.InRange(up, -0.33f, 0.95f);
            Assert.InRange(across, -0.95f, 0.95f);
        }
    }

    [Fact]
    public void Houses_from_level_three_on_hold_every_kind_of_piece_with_items_and_the_first_two_none()
    {
        var templates = LevelTemplates.Get();
        var withItems = templates.Select(t => t.GetComponentsInChildren<Furniture>(includeInactive: true)
            .Where(f => f.HasCloseUp()).Select(f => f.name).ToHashSet()).ToList();

        // Houses count from one and the list from zero, so Take(2) covers houses 1 and 2.
        const int first = 3;
        Assert.All(withItems.Take(first - 1), Assert.Empty);
        Assert.All(withItems.Skip(first - 1), Assert.NotEmpty);
        var seen = withItems.Skip(first - 1).SelectMany(k => k).ToHashSet();
        Assert.Equal(insides.Keys.Select(k => k.ToString()).Order(), seen.Order());
    }
}
