/*
 * Checks the order in which DataFolder.Resolve picks a folder: the given one unchanged, then an
 * absolute XDG path, then the home default when XDG is null, empty or relative.
 */
namespace Engine.Tests;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/given", "/xdg", "/home/u", "/given")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/furnish")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/furnish")]
    [InlineData(null, "relative", "/home/u", "/home/u/.local/share/furnish")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/furnish")]
    public void Resolution_order(string? dataDir, string? xdg, string home, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(dataDir, xdg, home));
}
