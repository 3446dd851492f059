namespace Game;

/// <summary>An empty serialisable record kept for authored data; nothing uses it.</summary>
[Serializable]
public class Level;
