namespace Engine;

/// <summary>Kinds of log lines, numbered as listeners expect them.</summary>
public enum LogType { Error = 0, Assert = 1, Warning = 2, Log = 3, Exception = 4 }
