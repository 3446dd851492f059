/*
 * Pins where the data folder is placed. Resolve gets the platform, home and environment values as
 * arguments, so the rules of all three systems are checked on any machine. A given folder wins;
 * then Linux takes an absolute XDG path or falls back to the home folder, while Windows and macOS
 * use their own places.
 */
namespace Engine.Tests.Platform;

public sealed class DataFolderTests
{
    const DesktopPlatform Linux = DesktopPlatform.Linux, Windows = DesktopPlatform.Windows, MacOS = DesktopPlatform.MacOS;
    const string LocalAppData = "C:/Users/u/AppData/Local";

    [Theory]
    [InlineData("/given", Linux, "/xdg", "/home/u", "/given")]
    [InlineData("/given", Windows, null, "C:/Users/u", "/given")]
    [InlineData(null, Linux, "/xdg", "/home/u", "/xdg/furnish")]
    [InlineData(null, Linux, "", "/home/u", "/home/u/.local/share/furnish")]
    [InlineData(null, Linux, "relative", "/home/u", "/home/u/.local/share/furnish")]
    [InlineData(null, Linux, null, "/home/u", "/home/u/.local/share/furnish")]
    // Off Linux the XDG variable is no guide: each system has its own per-user folder for application data.
    [InlineData(null, Windows, "/xdg", "C:/Users/u", LocalAppData + "/furnish")]
    [InlineData(null, MacOS, "/xdg", "/Users/u", "/Users/u/Library/Application Support/furnish")]
    public void Resolution_order_per_platform(string? dataDir, DesktopPlatform platform, string? xdg, string home, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(dataDir, platform, home, xdg, LocalAppData));

    /// <summary>
    /// An empty local folder counts as missing, so the path is built from the profile: C:/Users/u
    /// plus AppData/Local.
    /// </summary>
    [Fact]
    public void Windows_without_a_local_application_data_folder_takes_the_one_under_the_profile() =>
        Assert.Equal(LocalAppData + "/furnish", DataFolder.Resolve(null, Windows, "C:/Users/u", localAppData: ""));
}
