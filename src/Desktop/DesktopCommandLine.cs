using Game;

namespace Desktop;

/// <summary>The furniture game's command line, parsed as <see cref="GameHost"/> parses it.</summary>
public static class DesktopCommandLine
{
    /// <summary>Throws <see cref="CommandLineException"/> on an unknown, incomplete or malformed option.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> demoNames) =>
        (DesktopOptions)GameCommandLine.Parse(args, new FurnitureGame(demoNames));

    /// <summary>The usage text with the names <c>--demo</c> accepts.</summary>
    public static string UsageWith(IReadOnlyCollection<string> demoNames) => GameCommandLine.Usage(new FurnitureGame(demoNames));
}
