using System.Globalization;
using System.Text;
using Engine;

namespace Game;

public partial class HWPManager
{
    /// <summary>Distance labels: whole metres with the platform's digit grouping; the colour name is the labels' own.</summary>
    const string DistanceOpen = "<color=whitte>[", DistanceClose = "]</color>";
    static readonly CompositeFormat DistanceFormat = CompositeFormat.Parse("{0:N0}m");
    /// <summary>An icon's scale at distance 0 and per 25 units, for the distance-scaled types.</summary>
    const float ScaleBase = 0.1f, ScaleStep = 0.9f, ScaleSpan = 25f, ScaleReach = 50f;
    /// <summary>How far off-screen icons and labels stay from the screen's edges, pixels.</summary>
    const float IconEdge = 20f, LabelLeft = 30f, LabelRight = 10f, LabelTop = 35f, LabelBottom = 20f;
    /// <summary>An on-screen label's shift right and its gap above the icon, pixels.</summary>
    const float LabelShift = 10f, LabelGap = 5f;
    /// <summary>Alpha change of a pulsing marker per second.</summary>
    const float PulseRate = 0.5f;

    readonly List<HWPDraw> drawing = new();

    /// <summary>What the latest drawing pass drew, in order (it is also kept where no window draws it).</summary>
    public IReadOnlyList<HWPDraw> drawn => drawing;

    protected override void OnGUI()
    {
        DrawHuds();
        foreach (var d in drawing) Render(d);
        Gui.color = Rgba.white;
    }

    /// <summary>
    /// One drawing pass: every marker not hidden and within its distances gets its on-screen step, then its
    /// off-screen step. Nothing without a camera, a viewer, or name tags in this game.
    /// </summary>
    public void DrawHuds()
    {
        drawing.Clear();
        if (HWPUtility.mCamera is not { } cam || !Alive(LocalPlayer) || A.FollowType == FollowType.None) return;
        for (int i = 0; i < Huds.Count; i++)
        {
            var hud = Huds[i];
            if (hud.Hide) continue;
            float d = GetHudDistance(i);
            if (!Alive(hud.m_Target))
            {
                i--;
                continue;
            }
            if (hud.HideOnCloseDistance > 0f && d < hud.HideOnCloseDistance || hud.HideOnLargeDistance > 0f && d > hud.HideOnLargeDistance) continue;
            OnScreenStep(hud, cam);
            OffScreenStep(hud, cam);
        }
    }

    void OnScreenStep(HWPInfo hud, Camera cam)
    {
        var target = hud.m_Target!;
        if (!DrawsOnScreen(hud, HWPUtility.isOnScreen(HWPUtility.ScreenPosition(target), target))) return;
        var p = target.position + hud.Offset;
        var viewer = LocalPlayer!;
        if (Vec3.Dot(viewer.forward, p - viewer.position) <= 0f) return;
        var viewport = cam.WorldToViewportPoint(p);
        var at = new Vec2(viewport.X * Screen.width, (1f - viewport.Y) * Screen.height);
        if (!hud.arrow.ShowArrow) at = HWPUtility.Marge(at, clampBorder);
        var (x, y) = (at.X, at.Y);
        float d = Vec3.Distance(viewer.position, p);
        var size = IconPixels(hud, d);
        if (hud.isPalpitin) Palpating(hud);
        if (hud.m_Icon is { } icon) Add(HWPPart.Icon, hud, new Rect(x - size.X / 2f, y - size.Y / 2f, size.X, size.Y), icon);
        var label = hud.ShowDistance ? Joined(hud.text, "\n", d) : hud.text;
        if (label.Length == 0) return;
        var box = TextStyle.CalcSize(label);
        Add(HWPPart.Label, hud, new Rect(x - box.X / 2f + LabelShift, y - box.Y / 2f - (size.Y / 2f + LabelGap), box.X, box.Y), text: label);
    }

    /// <summary>
    /// A marker of its own shows while its target is on screen in play; a character's shows while the character is
    /// in the game and names are drawn by the overlay.
    /// </summary>
    static bool DrawsOnScreen(HWPInfo hud, bool onScreen)
    {
        if (!Alive(hud.character)) return onScreen && A.IsPlaying;
        return hud.character.data?.isLive == true && A.FollowType is FollowType.Hud or FollowType.HudPointer or FollowType.HudPointerOff;
    }

    /// <summary>
    /// A marker of its own shows its arrow in play. A character's shows one while the character is in the game, no
    /// more characters remain than kills and <c>showFollowLive</c> cover, and names are not drawn in place only.
    /// </summary>
    static bool DrawsOffScreen(HWPInfo hud)
    {
        if (!Alive(hud.character)) return hud.arrow.ArrowIcon is not null && hud.arrow.ShowArrow && A.IsPlaying;
        return hud.character.data?.isLive == true
               && GameController.Kills + A.GC.showFollowLive >= A.Characters.Count
               && A.FollowType is not (FollowType.Follow or FollowType.Hud);
    }

    void OffScreenStep(HWPInfo hud, Camera cam)
    {
        if (!DrawsOffScreen(hud)) return;
        var target = hud.m_Target!;
        if (HWPUtility.isOnScreen(HWPUtility.ScreenPosition(target), target)) return;
        float w = cam.pixelWidth, h = cam.pixelHeight;
        var dir = Vec3.Normalize(Vec3.Transform(target.position, cam.worldToCameraMatrix)) / 5f;
        var g = new Vec2((dir.X * 20f / cam.aspect + 0.5f) * w, (1f - (dir.Y * 20f + 0.5f)) * h);
        if (hud.isPalpitin) Palpating(hud);
        float rotation = HWPUtility.GetRotation(w / 2f, h / 2f, g.X, g.Y);
        var pivot = HWPUtility.GetPivot(g.X, g.Y, hud.arrow.size);
        var along = new Vec2(M.Cos(rotation), M.Sin(rotation));
        if (hud.arrow.ArrowIcon is { } arrowIcon)
        {
            var a = pivot - along * offScreenArrowDis;
            float s = hud.arrow.size;
            Add(HWPPart.Arrow, hud, new Rect(a.X - s / 2f, a.Y - s / 2f, s, s), arrowIcon, rotation: rotation - 90f, pivot: a);
        }
        if (hud.m_Icon is { } icon)
        {
            float side = OffScreenIconSize;
            var at = new Rect(Within(pivot.X, IconEdge, w - side - IconEdge), Within(pivot.Y, IconEdge, h - side - IconEdge), side, side);
            Add(HWPPart.OffScreenIcon, hud, HWPUtility.ScalerRect(at), icon);
        }
        if (A.FollowType is FollowType.HudPointerOff or FollowType.FollowPointerOff) return;
        if (hud.ShowDistance) OffScreenDistance(hud, pivot, w, h);
        else if (hud.text.Length > 0) OffScreenName(hud, pivot - along * offScreenNameDis, rotation);
    }

    /// <summary>Name and distance upright beside the arrow, kept clear of the screen's edges.</summary>
    void OffScreenDistance(HWPInfo hud, Vec2 pivot, float w, float h)
    {
        var label = Joined(hud.text, "\n ", Vec3.Distance(LocalPlayer!.position, hud.m_Target!.position));
        var box = TextStyle.CalcSize(label);
        float side = OffScreenIconSize;
        var centre = new Vec2(Within(pivot.X, box.X + side + LabelLeft, w - side - LabelRight - box.X),
                              Within(pivot.Y, box.Y + side + LabelTop, h - box.Y - side - LabelBottom));
        Add(HWPPart.OffScreenLabel, hud, HWPUtility.ScalerRect(new Rect(centre - HWPUtility.HalfSize(new Rect(Vec2.Zero, box)), box)), text: label);
    }

    /// <summary>The name alone, turned along the arrow.</summary>
    void OffScreenName(HWPInfo hud, Vec2 centre, float rotation)
    {
        var box = TextStyle.CalcSize(hud.text);
        Add(HWPPart.OffScreenLabel, hud, new Rect(centre - box / 2f, box), text: hud.text, rotation: rotation - 90f, pivot: centre);
    }

    /// <summary>
    /// The icon's pixel size: its texture's scaled by <see cref="IconSize"/> (type None) or by distance (the other
    /// types; any distance beyond the largest size counts as 50), each side capped at the largest size.
    /// </summary>
    Vec2 IconPixels(HWPInfo hud, float d)
    {
        if (hud.m_Icon is not { } icon) return Vec2.Zero;
        float reach = d > hud.m_MaxSize ? ScaleReach : d;
        float r = hud.m_TypeHud switch
        {
            HWPType.Decreasing => (reach + ScaleReach) / ScaleSpan * ScaleStep + ScaleBase,
            HWPType.Increasing => (ScaleReach - reach) / ScaleSpan * ScaleStep + ScaleBase,
            _ => IconSize,
        };
        return new Vec2(MathF.Min(r * icon.width, hud.m_MaxSize), MathF.Min(r * icon.height, hud.m_MaxSize));
    }

    /// <summary>
    /// Moves the colour's alpha by half a unit per second, turning at 0 and 1. It runs once per drawing of the
    /// marker, so a pass that draws it twice moves it twice.
    /// </summary>
    public static void Palpating(HWPInfo hud)
    {
        float a = hud.color.a;
        if (a <= 0f) hud.tip = false;
        else if (a >= 1f) hud.tip = true;
        hud.color.a = a + (hud.tip ? -PulseRate : PulseRate) * Time.deltaTime;
    }

    /// <summary>"name\n" (when there is a name) and the distance in brackets.</summary>
    static string Joined(string text, string joint, float distance)
    {
        var metres = DistanceOpen + string.Format(CultureInfo.CurrentCulture, DistanceFormat, distance) + DistanceClose;
        return text.Length > 0 ? text + joint + metres : metres;
    }

    /// <summary>A clamp that never throws: on a screen too small for both margins the lower bound loses.</summary>
    static float Within(float v, float lo, float hi) => MathF.Min(MathF.Max(v, lo), hi);

    void Add(HWPPart part, HWPInfo hud, Rect rect, Texture? texture = null, string text = "", float rotation = 0f, Vec2 pivot = default) =>
        drawing.Add(new HWPDraw(part, hud, rect, hud.color, texture, text, rotation, pivot));

    void Render(HWPDraw d)
    {
        var before = Gui.matrix;
        if (d.rotation != 0f) GuiUtility.RotateAroundPivot(d.rotation, d.pivot);
        Gui.color = d.tint;
        if (d.texture is { } t) Gui.DrawTexture(d.rect, t);
        else Gui.Label(d.rect, d.text, TextStyle);
        Gui.matrix = before;
    }
}
