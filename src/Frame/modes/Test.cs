namespace Game;

/// <summary>An empty behaviour for trying things out in a scene.</summary>
public class Test : MB;
