namespace Game;

/// <summary>
/// A game's own words on the frame's canvas: the start menu's title and the line under it, the pause card's note
/// and the hint along the bottom in play. Null keeps the frame's.
/// </summary>
public sealed record HudWords(string? title = null, string? tagline = null, string? pauseNote = null, string? hint = null);
