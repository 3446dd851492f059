/*
 * Checks that IsDefault compares a value exactly with the default of its own type, which for
 * references means null, and that Null and NotNull agree.
 */
using Engine;

namespace Game.Tests.Toolkit.Extensions;

public class OtherExtensionTests
{
    public static TheoryData<object, bool> Defaults => new()
    {
        { new Rgba(0, 0, 0, 0), true },
        { Rgba.black, false },
        { Vec3.Zero, true },
        { new Vec3(0, 0, 1e-7f), false },
        { new Vec2i(0, 0), true },
        { 0, true },
        { 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void IsDefault_compares_with_the_types_default(object value, bool expected)
    {
        // The theory data arrives boxed, and the switch restores each static type before the call.
        // Called on object, the comparison would be with null, and a boxed 0 would not count as
        // default.
        bool actual = value switch
        {
            Rgba c => c.IsDefault(),
            Vec3 v => v.IsDefault(),
            Vec2i v => v.IsDefault(),
            int i => i.IsDefault(),
            float f => f.IsDefault(),
            _ => throw new ArgumentException(value.ToString()),
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void IsDefault_of_references_means_null()
    {
        Assert.True(((string?)null).IsDefault());
        Assert.False("".IsDefault());
        Assert.True(((object?)null).Null());
        Assert.True("".NotNull());
    }
}
