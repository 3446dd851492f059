namespace Game;

/// <summary>A placeholder behaviour for skins; it has no fields and no behaviour.</summary>
public class SkinController : MB;
