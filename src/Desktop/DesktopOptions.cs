using Game;

namespace Desktop;

/// <summary>The furniture game's command line: the hosted game's options and its own.</summary>
public sealed record DesktopOptions : GameOptions
{
    public string? demo { get; init; }
    /// <summary>A house file that every level plays, read again when it changes.</summary>
    public string? house { get; init; }
    /// <summary>The developer keys of multi-part pieces work for this run.</summary>
    public bool devKeys { get; init; }
}
