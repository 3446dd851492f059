namespace Game;

/// <summary>A bad command line; the message is the one-line reason shown to the user.</summary>
public sealed class CommandLineException(string message) : Exception(message);
