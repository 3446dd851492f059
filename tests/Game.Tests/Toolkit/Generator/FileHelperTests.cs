/*
 * Runs the file helpers of IO, and the sprite border helper built on them, against real files.
 * xUnit makes a new instance for each test, so each gets its own temporary folder, deleted with
 * its contents afterwards.
 */
namespace Game.Tests.Toolkit.Generator;

public sealed class FileHelperTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("furnish-io-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    /// <summary>The helpers that take a project path read it from the current folder.</summary>
    static string FromCurrent(string path) => Path.GetRelativePath(Directory.GetCurrentDirectory(), path);

    [Fact]
    public void Reading_a_missing_file_gives_the_empty_text_and_writing_creates_it()
    {
        var path = Path.Combine(dir, "snapshot.txt");
        Assert.Equal("", IO.ReadFile(path));
        IO.CrtFile(path, "Й\nline");
        Assert.Equal("Й\nline", IO.ReadFile(path));
    }

    [Fact]
    public void SetMetaLine_replaces_the_rest_of_the_named_line_only()
    {
        var path = Path.Combine(dir, "bar.png.meta");
        File.WriteAllText(path, "  spriteMode: 1\n  spriteBorder: {x: 0, y: 0, z: 0, w: 0}\n  alignment: 0\n");

        // The four arguments do not go in the order x, y, z, w: 12 becomes x, 14 becomes z, 4
        // becomes w and 2.5 becomes y. The indent before the key and the lines around it must
        // survive.
        A.SetSprBorder(FromCurrent(Path.Combine(dir, "bar.png")), A.SprBorder(12, 14, 4, 2.5f));

        Assert.Equal("  spriteMode: 1\n  spriteBorder: {x: 12, y: 2.5, z: 14, w: 4}\n  alignment: 0\n", File.ReadAllText(path));
        // A missing meta file is passed over, not created.
        IO.SetMetaLine(FromCurrent(Path.Combine(dir, "missing.meta")), "spriteBorder", "spriteBorder: {}");
        Assert.False(File.Exists(Path.Combine(dir, "missing.meta")));
    }

    [Fact]
    public void GetFiles_with_extensions_searches_every_subfolder()
    {
        IO.CheckCrtDir(Path.Combine(dir, "a", "b"));
        // The second call finds the folder in place and must not throw.
        IO.CheckCrtDir(Path.Combine(dir, "a", "b"));
        // w.csx begins with a wanted extension but must not match .cs.
        foreach (var f in new[] { "x.cs", "a/y.txt", "a/b/z.cs", "a/b/w.csx" }) File.WriteAllText(Path.Combine(dir, f), "");
        var found = IO.GetFiles(dir, ".cs", ".txt").Select(f => Path.GetRelativePath(dir, f).Replace('\\', '/')).Order();
        Assert.Equal(["a/b/z.cs", "a/y.txt", "x.cs"], found);
        // Folders are listed one level deep: a is found, a/b is not.
        Assert.Single(IO.GetDirs(dir));
    }
}
