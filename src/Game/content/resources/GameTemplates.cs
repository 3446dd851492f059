using Engine;

namespace Game;

/// <summary>
/// The templates the characters load by path: "Main/AddScore", a coral "+N" over the view that rises from where a
/// piece was placed, and "Main/Bot", a generated player that only takes part in the leaderboards.
/// </summary>
public static class GameTemplates
{
    static readonly Rgba PopupColour = new Rgba32(0xFF, 0x6B, 0x6B);
    const int PopupSize = 80;

    public static void Register()
    {
        if (!SceneObject.Alive(Resources.Load<SceneObject>(Character.AddScorePath))) Resources.Register(Character.AddScorePath, AddScore());
        if (!SceneObject.Alive(Resources.Load<SceneObject>(BotSpawner.BotPath))) Resources.Register(BotSpawner.BotPath, Bot());
    }

    /// <summary>The popup's canvas lies under the HUD's (a lower sorting order) and takes no presses.</summary>
    static SceneObject AddScore()
    {
        var o = SceneObject.CreateTemplate("AddScore");
        o.AddComponent<ScorePopup>();   // before the canvas: it reads where the copy was put
        var scaler = o.AddComponent<CanvasScaler>();
        scaler.referenceResolution = HudStyle.ReferenceResolution;
        scaler.matchWidthOrHeight = HudStyle.MatchWidthOrHeight;
        o.AddComponent<Canvas>().sortingOrder = -1;
        var label = new SceneObject("Label", o.transform).AddComponent<RichText>();
        label.fontSize = PopupSize;
        label.fontStyle = FontStyle.Bold;
        label.color = PopupColour;
        label.alignment = TextAnchor.MiddleCenter;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.raycastTarget = false;
        label.rectTransform.SetLayout(Vec2.Zero, Vec2.Zero, new Vec2(0.5f), new Vec2(400f, 120f), Vec2.Zero);
        HudWidgets.AddShadow(label.sceneObject, HudStyle.LightTextShadow, HudStyle.TextShadowOffset);
        return o;
    }

    static SceneObject Bot()
    {
        var o = SceneObject.CreateTemplate("Bot");
        o.AddComponent<Bot>();
        return o;
    }
}
