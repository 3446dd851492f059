/*
 * Checks the general helpers of A: text formatting, time strings, enum and field reflection, list
 * appending, sprites and screenshots. The first two classes call the helpers directly and need no
 * engine harness. The screenshot test does, since it listens to the engine's log to learn which
 * file name was built.
 */
namespace Game.Tests.Toolkit.Transforms;

public class AUtilityTests
{
    /// <summary>
    /// Pairs apply in order to the running result: "ab" becomes "bb" and then "cc". A last key
    /// without a value is ignored. Where no key occurs in the text, the value is appended ("Score:
    /// 12", "x7"); once another key matches, a missing key's value is dropped, as in "1 3" and "y".
    /// </summary>
    [Theory]
    [InlineData("Level {0}", new[] { "{0}", "7" }, "Level 7")]
    [InlineData("Score: ", new[] { "{s}", "12" }, "Score: 12")]
    [InlineData("{0}+{0}", new[] { "{0}", "1" }, "1+1")]
    [InlineData("a b", new[] { "a", "1", "b", "2", "c" }, "1 2")]
    [InlineData("a b", new[] { "a", "1", "x", "2", "b", "3" }, "1 3")]
    [InlineData("ab", new[] { "a", "b", "b", "c" }, "cc")]
    [InlineData("text", new[] { "text" }, "text")]
    [InlineData("text", new string[0], "text")]
    [InlineData("x", new[] { "", "7" }, "x7")]
    [InlineData("x", new[] { "", "7", "x", "y" }, "y")]
    public void Format_fills_pairs(string format, string[] keyDatas, string expected) =>
        Assert.Equal(expected, A.Format(format, keyDatas));

    /// <summary>
    /// Fractions are cut, not rounded, and whole hours drop out: 3725 s is 62 min 5 s, shown as
    /// 02:05.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(3725f, "02:05")]
    [InlineData(3600f, "00:00")]
    [InlineData(59.999f, "00:59")]
    [InlineData(0f, "00:00")]
    public void TimeStr_floors_to_minutes_and_seconds(float time, string expected) =>
        Assert.Equal(expected, A.TimeStr(time));

    /// <summary>
    /// Values run against declaration order, because Enum.GetValues sorts by value and would give
    /// C, A, B.
    /// </summary>
    enum Shuffled { B = 2, A = 1, C = 0 }

    [Fact]
    public void Enum_lists_keep_declaration_order()
    {
        Assert.Equal([Shuffled.B, Shuffled.A, Shuffled.C], A.EnumArr<Shuffled>());
        Assert.Equal(["B", "A", "C"], A.EnumStrArr<Shuffled>());
    }

    class Base
    {
#pragma warning disable CS0414 // read through the field lookup only
        /// <summary>
        /// Reflection on Derived does not return a base class's private fields, so the lookup has
        /// to visit the base type itself.
        /// </summary>
        float hidden = 2.5f;
#pragma warning restore CS0414
    }

    class Derived : Base
    {
        public static int count = 4;
        public string label = "x";
    }

    [Fact]
    public void Field_finds_private_inherited_and_static_fields()
    {
        var d = new Derived();
        Assert.Equal(2.5f, A.Field(d, "hidden")!.GetValue(d));
        Assert.Equal(4, A.Field(d, "count")!.GetValue(null));
        Assert.Equal("x", A.Field(d, "label")!.GetValue(d));
        Assert.Null(A.Field(d, "missing"));
    }

    [Fact]
    public void Add2List_appends_in_order_to_the_same_list()
    {
        var a = new List<int> { 1 };
        Assert.Same(a, A.Add2List(a, new[] { 2, 3 }));
        Assert.Equal([1, 2, 3], a);
    }

    /// <summary>
    /// The arguments come as left, right, top, bottom, so 4, the bottom, moves to second place.
    /// </summary>
    [Fact]
    public void SprBorder_orders_left_bottom_right_top() =>
        Assert.Equal(new Vec4(1, 4, 2, 3), A.SprBorder(1, 2, 3, 4));
}

public class SpriteHelperTests
{
    [Fact]
    public void TexSpr_covers_the_whole_texture_with_a_centred_pivot()
    {
        var tex = new Engine.Texture2D(4, 2);
        var spr = A.TexSpr(tex);
        Assert.Same(tex, A.SprTex(spr));
        Assert.Equal((0f, 0f, 4f, 2f), (spr.rect.x, spr.rect.y, spr.rect.width, spr.rect.height));
        // The pivot is in pixels: half of 4 by 2.
        Assert.Equal(new Vec2(2, 1), spr.pivot);
    }
}

[Collection("Engine")]
public class ScreenshotTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Screenshot_names_the_file_inside_the_folder()
    {
        var lines = new List<string>();
        void Listen(string text, string stack, Engine.LogType type) => lines.Add(text);
        // The event is static, so the finally block must remove the listener or it would go on
        // collecting lines from later tests.
        Engine.Log.Message += Listen;
        try { A.Screenshot("shots", "level1"); }
        finally { Engine.Log.Message -= Listen; }
        // Headless there is no window to capture; the warning names the file it would have written.
        Assert.Contains(lines, l => l.Contains("'shots/level1.png'"));
    }
}
