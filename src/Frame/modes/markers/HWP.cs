/*
 * Start hands info to the manager, and Show and Hide later pass that same object with the wanted
 * state; without a manager, each just logs and leaves info as it was.
 */
namespace Game;

/// <summary>Registers a waypoint marker for its object with the scene's <see cref="HWPManager"/>, which draws it.</summary>
public class HWP : MB
{
    public HWPInfo info = new();

    protected override void Start()
    {
        var manager = HWPManager.instance;
        if (manager is null)
        {
            Engine.Log.Error("Need have a Hud Manager in scene");
            return;
        }
        if (!Alive(info.m_Target)) info.m_Target = tf;
        // Set before CreateHud, so the manager receives a dynamic marker already hidden.
        if (info.ShowDynamically) info.Hide = true;
        manager.CreateHud(info);
    }

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    void SetHidden(bool hide)
    {
        if (HWPManager.instance is { } manager) manager.HideStateHud(info, hide);
        else Engine.Log.Warning("the instance of hx_HudManager in scene wasn't found.");
    }
}
