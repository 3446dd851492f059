/*
 * Checks the conversions between a layer's index, its one-bit mask and its name. The shared table
 * runs each named layer through all six conversions, and the other tests cover unnamed layers,
 * unknown names and masks with no bit or several bits set.
 */
using Game;

namespace Game.Tests.Toolkit.Layers;

public class LyrTests
{
    public static TheoryData<int, int, string> ProjectLayers => new()
    {
        { Lyr.Default, LM.Default, "Default" },
        { Lyr.TransparentFX, LM.TransparentFX, "TransparentFX" },
        { Lyr.IgnoreRaycast, LM.IgnoreRaycast, "IgnoreRaycast" },
        { Lyr.Bounce, LM.Bounce, "Bounce" },
        { Lyr.Water, LM.Water, "Water" },
        { Lyr.UI, LM.UI, "UI" },
    };

    [Theory, MemberData(nameof(ProjectLayers))]
    public void Index_mask_and_name_convert_into_each_other(int layer, int mask, string name)
    {
        Assert.Equal(mask, Lyr.LayerLm(layer));
        Assert.Equal(name, Lyr.LayerName(layer));
        Assert.Equal(layer, Lyr.NameLayer(name));
        Assert.Equal(mask, Lyr.NameLm(name));
        Assert.Equal(layer, Lyr.LmLayer(mask));
        Assert.Equal(name, Lyr.LmName(mask));
    }

    [Fact]
    public void Water_mask_is_sixteen() => Assert.Equal(16, Lyr.LayerLm(Lyr.Water));

    [Theory]
    [InlineData(7)]
    [InlineData(31)]
    [InlineData(-1)]
    [InlineData(40)]
    public void Unnamed_or_out_of_range_layers_have_an_empty_name(int layer) => Assert.Equal("", Lyr.LayerName(layer));

    /// <summary>
    /// A failed lookup gives index -1 but mask 0, so the mask isn't made by shifting by -1, which
    /// would set bit 31. The "water" row shows that case matters.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    [InlineData("water")]
    public void Unknown_names_have_no_layer_and_an_empty_mask(string name)
    {
        Assert.Equal(-1, Lyr.NameLayer(name));
        Assert.Equal(0, Lyr.NameLm(name));
    }

    /// <summary>
    /// Only the low five bits of the index count: 34 &amp; 31 is 2, the same bit as IgnoreRaycast.
    /// </summary>
    [Fact]
    public void Layer_index_wraps_into_the_32_bits_of_a_mask() => Assert.Equal(LM.IgnoreRaycast, Lyr.LayerLm(34));

    /// <summary>
    /// int.MinValue has only bit 31 set, hence index 31 with no name. Water | UI has two bits set,
    /// and the lower one decides.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "")]
    [InlineData(int.MinValue, 31, "")]
    [InlineData(LM.Water | LM.UI, Lyr.Water, "Water")]
    public void A_mask_stands_for_its_lowest_layer(int mask, int layer, string name)
    {
        Assert.Equal(layer, Lyr.LmLayer(mask));
        Assert.Equal(name, Lyr.LmName(mask));
    }
}
