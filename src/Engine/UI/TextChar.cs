namespace Engine;

/// <summary>One visible character of a parsed text and its colour.</summary>
internal readonly record struct TextChar(int codepoint, Rgba32 color);
