/*
 * Covers the indexing, filtering, joining, copying and casting helpers for lists and arrays,
 * mostly by running the same input through both forms. The forms differ on Add: a list grows in
 * place, while an array yields a new one. Printing is tested in a separate class because it needs
 * a running engine and listens to the log.
 */
using Engine;

namespace Game.Tests.Toolkit.Extensions;

/// <summary>Every list member has an array twin with the same meaning: each case runs on both.</summary>
public class ListArrayExtensionTests
{
    static readonly string[] abc = ["a", "b", "c"];

    /// <summary>
    /// The remainder in C# keeps the sign of the dividend, so negative indices need a correction:
    /// -7 % 3 is -1, and adding 3 gives index 2, "c". An exact multiple such as -3 must land on 0.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(2, "c")]
    [InlineData(3, "a")]
    [InlineData(4, "b")]
    [InlineData(-1, "c")]
    [InlineData(-3, "a")]
    [InlineData(-4, "c")]
    [InlineData(-7, "c")]
    public void RepIdx_wraps_the_index_both_ways(int idx, string expected)
    {
        Assert.Equal(expected, abc.ToList().RepIdx(idx));
        Assert.Equal(expected, abc.RepIdx(idx));
    }

    /// <summary>
    /// The argument is the distance from the last element, so Last(1) reads index 3 - 1 - 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(0, "c")]
    [InlineData(1, "b")]
    [InlineData(2, "a")]
    public void Last_counts_from_the_end(int idx, string expected)
    {
        Assert.Equal(expected, abc.ToList().Last(idx));
        Assert.Equal(expected, abc.Last(idx));
    }

    [Fact]
    public void Last_defaults_to_the_last_element()
    {
        Assert.Equal("c", abc.ToList().Last());
        Assert.Equal("c", abc.Last());
    }

    [Fact]
    public void Parse_drops_empty_and_null_entries_instead_of_converting_them()
    {
        // int.Parse throws on both "" and null, so the filter has to run before the converter.
        string[] entries = ["3", "", "5", null!];
        Assert.Equal([3, 5], entries.ToList().Parse(int.Parse));
        Assert.Equal([3, 5], entries.Parse(int.Parse));
    }

    [Fact]
    public void RmvSpc_keeps_blank_entries_as_empty_texts()
    {
        // Null and empty entries are dropped first and whitespace is stripped afterwards. The ""
        // in the result therefore comes from " ", which passes the filter and only then becomes
        // empty. RmvNull applies the filter alone.
        string[] entries = [" a b ", "", " ", null!, "c\td"];
        Assert.Equal(["ab", "", "cd"], entries.ToList().RmvSpc());
        Assert.Equal(["ab", "", "cd"], entries.RmvSpc());
        Assert.Equal([" a b ", " ", "c\td"], entries.RmvNull());
        Assert.Equal("ab, , cd", entries.ToList().RmvSpcStr());
        Assert.Equal("ab||cd", entries.RmvSpcStr("|"));
    }

    [Fact]
    public void List_add_changes_and_returns_the_receiver()
    {
        var lis = new List<int> { 1 };
        Assert.Same(lis, lis.Add(new List<int> { 2, 3 }));
        Assert.Same(lis, lis.Add(new[] { 4 }));
        Assert.Equal([1, 2, 3, 4], lis);
        // Adding a list to itself must append just the four elements present at the start;
        // enumerating the list while it grows would throw.
        lis.Add(lis);
        Assert.Equal([1, 2, 3, 4, 1, 2, 3, 4], lis);
    }

    [Fact]
    public void Array_add_returns_a_new_array_and_keeps_the_receiver()
    {
        int[] arr = [1];
        var joined = arr.Add(new[] { 2, 3 }).Add(new List<int> { 4 });
        Assert.Equal([1, 2, 3, 4], joined);
        Assert.Equal([1], arr);
    }

    [Fact]
    public void Cln_is_a_new_container_over_the_same_elements()
    {
        var item = new object();
        var lis = new List<object> { item };
        // The copy is shallow: adding to it leaves the source alone, but both hold the same
        // element objects.
        var lisCopy = lis.Cln();
        lisCopy.Add(new object());
        Assert.Single(lis);
        Assert.Same(item, lisCopy[0]);

        object[] arr = [item];
        var arrCopy = arr.Cln();
        arrCopy[0] = new object();
        Assert.Same(item, arr[0]);
    }

    [Fact]
    public void TypeCast_converts_in_order_and_casts_strictly()
    {
        Assert.Equal(["1", "2"], new List<int> { 1, 2 }.TypeCast(i => i.ToString()));
        Assert.Equal([2f, 4f], new[] { 1, 2 }.TypeCast(i => i * 2f));

        var objects = new List<object?> { "x", null };
        Assert.Equal(["x", null], objects.TypeCast<object?, string?>());
        // The cast does not convert or skip: the boxed 3 is not a string, so it throws, whereas
        // the null above passes as a valid reference.
        Assert.Throws<InvalidCastException>(() => new object[] { "x", 3 }.TypeCast<object, string>());
    }

    [Fact]
    public void IsEmpty_tells_empty_containers()
    {
        Assert.True(new List<int>().IsEmpty());
        Assert.True(Array.Empty<int>().IsEmpty());
        Assert.False(abc.IsEmpty());
    }
}

[Collection("Engine")]
public class ListArrayPrintTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Print_logs_the_joined_text_forms()
    {
        var lines = new List<string>();
        void Listen(string text, string stack, LogType type) => lines.Add(text);
        // Log.Message is a static event, so the handler is removed in the finally block; left
        // attached, it would keep collecting messages from later tests.
        Log.Message += Listen;
        try
        {
            new List<float> { 1f, 2.5f }.Print();
            new[] { 0.1f, 3f }.Print(" ; ");
        }
        finally { Log.Message -= Listen; }
        Assert.Equal(["1, 2.5", "0.1 ; 3"], lines);
    }
}
