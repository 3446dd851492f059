/*
 * Compares the wall and floor materials that RoomLook gives each furniture group before and after
 * its room is finished. Textures are compared by identity and colours by Distance, which sums the
 * channel differences.
 */
using Engine;

namespace Game.Tests.Content;

[Collection("Engine")]
public sealed class RoomLookTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_room_kind_has_its_own_wall_pattern_muted_before_it_is_finished_and_a_patterned_floor_from_the_start()
    {
        var look = new RoomLook();
        var kinds = Enum.GetValues<FurnitureGroup>();

        // Two kinds sharing a texture would lower the distinct count below the number of kinds.
        Assert.Equal(kinds.Length, kinds.Select(k => look.WallAfter(k).mainTexture).Distinct().Count());
        foreach (var kind in kinds)
        {
            var (before, after) = (look.WallBefore(kind), look.WallAfter(kind));
            Assert.Same(after.mainTexture, before.mainTexture);
            // Before: nearer the plain wall than the room's colour.
            var plain = new Rgba(0xE8 / 255f, 0xE2 / 255f, 0xD9 / 255f);
            // The muted colour must lie strictly nearer the plain wall, so one exactly halfway
            // fails.
            Assert.True(Distance(before.color, plain) < Distance(before.color, after.color), $"{kind}: {before.color}");
            Assert.Same(look.FloorAfter(RoomLook.FloorFor(kind, 0)).mainTexture, look.FloorBefore(kind).mainTexture);
        }
    }

    static float Distance(Rgba a, Rgba b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);
}
