namespace Engine;

/// <summary>A file in the data folder is a link or not a regular file, so it is left alone.</summary>
public sealed class FileKindException(string message) : IOException(message);
