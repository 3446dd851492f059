namespace Engine;

/// <summary>
/// Kinds of log lines, numbered as listeners expect them. A notice is an expected condition the player may need to
/// know of (progress that cannot be saved, a refused file): one readable line without a stack trace.
/// </summary>
public enum LogType { Error = 0, Assert = 1, Warning = 2, Log = 3, Exception = 4, Notice = 5 }
