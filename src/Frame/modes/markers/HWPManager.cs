using Engine;

namespace Game;

/// <summary>
/// The scene's waypoint overlay: the registered markers, and the drawing of their icons, labels and off-screen
/// arrows in the immediate-mode pass (see the drawing part of this class). One per scene, found through
/// <see cref="instance"/>.
/// </summary>
public partial class HWPManager : MB
{
    static readonly Rgba GizmoWire = new(0f, 0.35f, 0.9f, 0.9f), GizmoFill = new(0f, 0.35f, 0.9f, 0.3f);
    const float GizmoRadius = 3f;

    static HWPManager? cached;

    /// <summary>Registered markers, in drawing order.</summary>
    public List<HWPInfo> Huds = new();
    /// <summary>The viewer: distances and the in-front test are taken from it.</summary>
    public Transform? LocalPlayer;
    /// <summary>Pull-back of the arrow from its border point, pixels.</summary>
    public float offScreenArrowDis;
    /// <summary>Pull-back of an off-screen name drawn along its arrow, pixels.</summary>
    public float offScreenNameDis = 100f;
    /// <summary>Margin of on-screen icons that have no arrow, pixels.</summary>
    public float clampBorder = 12f;
    /// <summary>Draws each marker's sphere and the ring through the markers while debug lines are shown.</summary>
    public bool useGizmos = true;
    /// <summary>Icon scale for <see cref="HWPType.None"/>.</summary>
    public float IconSize = 50f;
    /// <summary>Icon side at the border, pixels.</summary>
    public float OffScreenIconSize = 25f;
    public Vec2 m_ReferenceResolution = new(800f, 600f);
    /// <summary>0 scales by width, 1 by height.</summary>
    public float m_MatchWidthOrHeight;
    /// <summary>Copies the screen size into the reference every frame, so the scale stays 1.</summary>
    public bool AutoScale = true;
    /// <summary>Font, size and content offset of the labels.</summary>
    public GuiStyle TextStyle = new() { alignment = TextAnchor.MiddleCenter };

    /// <summary>The scene's manager: the cached one, else the first found (then cached); null when there is none.</summary>
    public static HWPManager? instance
    {
        get
        {
            if (!Alive(cached)) cached = FindObjectOfType<HWPManager>();
            return cached;
        }
    }

    public void CreateHud(HWPInfo info) => Huds.Add(info);

    public void RemoveHud(int i) => Huds.RemoveAt(i);

    public void RemoveHud(HWPInfo hud)
    {
        if (!Huds.Remove(hud)) Log.Info("Huds list don't contain this hud!");
    }

    public void HideStateHud(int i, bool hide = false)
    {
        if (i >= 0 && i < Huds.Count) Huds[i].Hide = hide;
    }

    /// <summary>Sets <c>Hide</c> on every entry that is <paramref name="hud"/> (one marker may be registered twice).</summary>
    public void HideStateHud(HWPInfo hud, bool hide = false)
    {
        foreach (var h in Huds)
            if (ReferenceEquals(h, hud)) h.Hide = hide;
    }

    /// <summary>The distance from the viewer to marker <paramref name="i"/>; a marker whose target is gone is removed (0).</summary>
    public float GetHudDistance(int i)
    {
        var hud = Huds[i];
        if (!Alive(hud.m_Target))
        {
            Huds.RemoveAt(i);
            return 0f;
        }
        return Alive(LocalPlayer) ? Vec3.Distance(LocalPlayer.position, hud.m_Target.position + hud.Offset) : 0f;
    }

    protected override void Update()
    {
        if (AutoScale) m_ReferenceResolution = new Vec2(Screen.width, Screen.height);
        if (useGizmos && DebugLines.enabled) DrawGizmos();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(cached, this)) cached = null;
    }

    /// <summary>A sphere on each target and a ring of lines from each to the next, the last back to the first.</summary>
    void DrawGizmos()
    {
        var targets = Huds.Where(h => Alive(h.m_Target)).Select(h => h.m_Target!.position).ToList();
        for (int i = 0; i < targets.Count; i++)
        {
            Dbg.Sphere(targets[i], GizmoRadius, GizmoWire);
            Dbg.Line(targets[i], targets[(i + 1) % targets.Count], GizmoFill);
        }
    }
}
