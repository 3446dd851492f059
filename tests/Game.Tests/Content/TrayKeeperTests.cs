using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Content;

/// <summary>A tray as the scene builds it, lying flat under gravity, and copies that leave its board.</summary>
[Collection("Engine")]
public sealed class TrayKeeperTests : IDisposable
{
    static readonly Vec2 SmallTray = new(2.5f, 1.5f);

    readonly EngineHarness engine = new();
    readonly SmallTavtsan tray;

    public TrayKeeperTests()
    {
        GameController.State = GameState.Playing;
        Physics.gravity = new Vec3(0, -15f, 0);
        tray = TrayBuilder.Build<SmallTavtsan>("SmallTavtsan", Vec3.Zero, Quat.Identity, SmallTray, rimHeight: 0.45f);
    }

    public void Dispose() => engine.Dispose();

    void RunFor(float seconds) => engine.RunFor(seconds);

    /// <summary>A small cube lying on the tray, with the body and collider the trays give their copies.</summary>
    Furniture Copy(Vec3 local)
    {
        var o = Primitives.Create(PrimitiveType.Cube, tray.transform);
        o.transform.localPosition = local;
        o.transform.localScale = new Vec3(0.3f);
        EngineObject.Destroy(o.GetComponent<Collider>());
        var copy = o.AddComponent<InsideFur>();
        copy.AddRigidBody();
        return copy;
    }

    bool OnBoard(Furniture copy)
    {
        var p = tray.transform.InverseTransformPoint(copy.transform.position);
        return p.Y > 0f && MathF.Abs(p.X) < SmallTray.X / 2f && MathF.Abs(p.Z) < SmallTray.Y / 2f;
    }

    public static TheoryData<string, Vec3> Pushes => new()
    {
        { "fallen far below", new Vec3(3f, -4f, 1f) },
        // Resting on something just past the board's edge, as an item fallen onto the room's floor beside the tray.
        { "resting just past the edge", new Vec3(0f, 0.15f, 0.95f) },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_copy_off_the_board_is_laid_back_on_it(string _, Vec3 local)
    {
        var ledge = Primitives.Create(PrimitiveType.Cube);
        ledge.transform.position = new Vec3(0f, -0.5f, 1.6f);
        ledge.transform.localScale = new Vec3(3f, 1f, 1.6f);
        var copy = Copy(local);
        RunFor(1.5f);

        Assert.True(OnBoard(copy), $"the copy lies at {tray.transform.InverseTransformPoint(copy.transform.position)}");
    }

    [Fact]
    public void A_copy_lying_on_the_board_and_one_being_carried_are_left_alone()
    {
        var lying = Copy(new Vec3(0.5f, 0.3f, 0f));
        var carried = Copy(new Vec3(0f, 0.3f, 0f));
        RunFor(1f);
        var rest = lying.transform.position;
        carried.BeforePlacement();
        carried.transform.position = new Vec3(0f, 3f, 5f);
        RunFor(0.5f);

        Near(rest, lying.transform.position, 0.01f);
        Assert.Equal(new Vec3(0f, 3f, 5f), carried.transform.position);
    }
}
