using Engine;

namespace Game;

/// <summary>
/// The templates the characters load by path: "Main/AddScore", a white "+N" outlined in dark over the view that rises from where
/// a character scored, "Main/Bot", a generated player that only takes part in the leaderboards, and "Main/FollowName", a name
/// that floats over its character in the world, turned to the camera. A game's own captions share the popup's look
/// (<see cref="UnderHud"/>, <see cref="OutlinedLabel"/>).
/// </summary>
public static class FrameTemplates
{
    /// <summary>White with a dark outline, so it reads over coral, teal and the pale walls alike.</summary>
    static readonly Rgba PopupColour = Rgba.white, PopupOutline = new Rgba32(0x3A, 0x2A, 0x33, 0xE6);
    static readonly Vec2 PopupOutlineReach = new(5f, 5f);
    const int PopupSize = 80;
    /// <summary>The follow label's height above its character's feet, and its letters' size.</summary>
    const float FollowLift = 2.3f, FollowLetters = 0.2f;

    public static void Register()
    {
        if (!SceneObject.Alive(Resources.Load<SceneObject>(Character.AddScorePath))) Resources.Register(Character.AddScorePath, AddScore());
        if (!SceneObject.Alive(Resources.Load<SceneObject>(BotSpawner.BotPath))) Resources.Register(BotSpawner.BotPath, Bot());
        if (!SceneObject.Alive(Resources.Load<SceneObject>(Character.FollowNamePath))) Resources.Register(Character.FollowNamePath, FollowName());
    }

    /// <summary>The popup's canvas lies under the HUD's (a lower sorting order) and takes no presses.</summary>
    static SceneObject AddScore()
    {
        var o = SceneObject.CreateTemplate("AddScore");
        o.AddComponent<ScorePopup>();   // before the canvas: it reads where the copy was put
        UnderHud(o);
        OutlinedLabel(new SceneObject("Label", o.transform).AddComponent<RichText>(), PopupSize, Vec2.Zero, new Vec2(400f, 120f));
        return o;
    }

    /// <summary>A canvas scaled like the HUD's, drawn under it.</summary>
    public static void UnderHud(SceneObject o)
    {
        var scaler = o.AddComponent<CanvasScaler>();
        scaler.referenceResolution = HudStyle.ReferenceResolution;
        scaler.matchWidthOrHeight = HudStyle.MatchWidthOrHeight;
        o.AddComponent<Canvas>().sortingOrder = -1;
    }

    /// <summary>Bold white text outlined in dark, centred on <paramref name="anchor"/>, on one line, never pressed.</summary>
    public static void OutlinedLabel(Text label, int size, Vec2 anchor, Vec2 box)
    {
        label.fontSize = size;
        label.fontStyle = FontStyle.Bold;
        label.color = PopupColour;
        label.alignment = TextAnchor.MiddleCenter;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.raycastTarget = false;
        label.rectTransform.SetLayout(anchor, anchor, new Vec2(0.5f), box, Vec2.Zero);
        var outline = label.sceneObject.AddComponent<TextOutline>();
        outline.effectColor = PopupOutline;
        outline.effectDistance = PopupOutlineReach;
    }

    static SceneObject Bot()
    {
        var o = SceneObject.CreateTemplate("Bot");
        o.AddComponent<Bot>();
        return o;
    }

    /// <summary>The root follows the character and takes the camera's turn; child 0 holds the name above it.</summary>
    static SceneObject FollowName()
    {
        var o = SceneObject.CreateTemplate("FollowName");
        o.AddComponent<Follow>();
        o.AddComponent<CamRot>();
        var label = new SceneObject("Label", o.transform);
        label.transform.localPosition = new Vec3(0f, FollowLift, 0f);
        var text = label.AddComponent<TextMesh>();
        text.anchor = TextAnchor.LowerCenter;
        text.alignment = TextAlignment.Center;
        text.characterSize = FollowLetters;
        text.fontSize = 40;
        return o;
    }
}
