namespace Game;

/// <summary>Marks an object the other game modes let the player drag; it carries no behaviour of its own.</summary>
public class DragObject : MB;
