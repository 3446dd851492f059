namespace Game;

/// <summary>
/// Base of the elements that follow a skin: each applies it once, when created. (Re-skinning live, every frame,
/// belongs to the authoring tool, which the running game does not have.)
/// </summary>
public class FlexibleUI : MB
{
    public FlexibleUIData? skinData;

    protected override void Awake() => OnSkinUI();

    protected virtual void OnSkinUI() { }
}
