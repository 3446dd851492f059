namespace Engine;

/// <summary>Another process of the game holds the data folder: two writers would overwrite each other's progress.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"the data folder {folder} is in use by another instance of the game");
