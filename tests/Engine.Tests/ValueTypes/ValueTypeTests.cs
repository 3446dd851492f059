/*
 * Pins down the arithmetic of the small value types: colour conversion, ray direction and integer
 * vectors.
 */
namespace Engine.Tests.ValueTypes;

public sealed class ValueTypeTests
{
    /// <summary>
    /// Channels scale by 255 and round: 0.5 gives 127.5 and becomes 128. Values outside 0 to 1 end
    /// at 0 or 255.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0.2f, 51)]
    [InlineData(-0.3f, 0)]
    [InlineData(1.7f, 255)]
    public void Rgba_to_Rgba32_rounds_and_clamps(float channel, byte expected)
    {
        Rgba32 c = new Rgba(channel, channel, channel, channel);
        Assert.Equal(new Rgba32(expected, expected, expected, expected), c);
    }

    [Fact]
    public void Rgba32_round_trips_through_Rgba()
    {
        for (int v = 0; v < 256; v++)
        {
            // The channels differ, so a swapped pair would show: v = 200 gives 200, 55, 100.
            var c = new Rgba32((byte)v, (byte)(255 - v), (byte)(v / 2), 255);
            Assert.Equal(c, (Rgba32)(Rgba)c);
        }
    }

    [Fact]
    public void Ray_keeps_its_direction_normalised()
    {
        var r = new Ray(Vec3.One, new Vec3(0, 0, 5));
        Assert.Equal(Vec3.UnitZ, r.direction);
        // The given direction has length 5, yet distance 2 moves z from 1 to 3 only, because the
        // stored direction has length 1.
        Assert.Equal(new Vec3(1, 1, 3), r.GetPoint(2));
        Assert.Equal(Vec3.Zero, new Ray(Vec3.Zero, Vec3.Zero).direction);
    }

    [Fact]
    public void Integer_vectors_compare_and_convert()
    {
        Assert.Equal(new Vec2i(3, 4), new Vec2i(1, 2) + new Vec2i(2, 2));
        Assert.Equal(5f, new Vec2i(3, 4).magnitude);
        Assert.Equal(new Vec2(3, 4), (Vec2)new Vec2i(3, 4));
        Assert.NotEqual(new Vec3i(1, 2, 3), new Vec3i(1, 2, 4));
    }
}
