namespace Engine;

/// <summary>What a path in the data folder is, as the file system says (a link is not followed).</summary>
public enum FileKind
{
    Missing = 0,
    Regular = 1,
    Directory = 2,
    Link = 3,
    /// <summary>A pipe, a device or a socket: reading may block or never end.</summary>
    Other = 4,
}
