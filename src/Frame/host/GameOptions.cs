namespace Game;

/// <summary>
/// The parsed command line of a game run by <see cref="GameHost"/>. A game with options of its own derives from it
/// (<see cref="HostedGame.NewOptions"/>); <c>with</c> keeps the derived type.
/// </summary>
public record GameOptions
{
    public string? dataDir { get; init; }
    public int width { get; init; } = Engine.Screen.DefaultWidth;
    public int height { get; init; } = Engine.Screen.DefaultHeight;
    public bool headless { get; init; }
    /// <summary>Quit after this many frames; 0 runs until the game quits.</summary>
    public int frames { get; init; }
    /// <summary>Simulated frame time in seconds; null uses the measured one.</summary>
    public float? fixedDt { get; init; }
    public int? seed { get; init; }
    public string? screenshot { get; init; }
    public bool autoplay { get; init; }
    /// <summary>With autoplay: quit after this many completed levels.</summary>
    public int? levels { get; init; }
    /// <summary>Draw the debug lines from the start (F3 switches them at run time).</summary>
    public bool debugDraw { get; init; }
    public bool help { get; init; }

    /// <summary>
    /// What the host runs with. A simulated frame time owes nothing to the clock, so the window then draws as fast
    /// as it can instead of at the game's frame rate.
    /// </summary>
    public Engine.HostOptions hostOptions => new(width, height, frames, fixedDt, screenshot, uncapped: fixedDt is not null);
}
