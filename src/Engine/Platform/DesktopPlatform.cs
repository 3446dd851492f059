namespace Engine;

/// <summary>The desktop systems, by where each keeps a user's application data.</summary>
public enum DesktopPlatform
{
    /// <summary>Linux and the other systems that follow the XDG rules.</summary>
    Linux = 0,
    Windows = 1,
    MacOS = 2,
}
