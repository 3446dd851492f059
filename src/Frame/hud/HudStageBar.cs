using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The HUD's level bar in its stage form: a track with the current level's marker on the left, the stage markers
/// in the middle and the next level's marker on the right. A marker shows its state by which of its discs is
/// scaled up; its animator states ("Stage" + the state's name) pop the right disc in and hide the others. Every
/// part takes its colour from the HUD's skin (the markers' copies too, as each is created).
/// </summary>
public static class HudStageBar
{
    const string Selected = "Selected", Done = "Done";
    const string LevelMarkerPath = "Hud/LevelMarker", StageMarkerPath = "Hud/StageMarker";
    /// <summary>Discs are drawn once at this size and scaled to each marker.</summary>
    const int DiscPixels = 128;

    public static LevelBar Build(Transform parent, HudSkin skin)
    {
        var rt = Node("LevelBar", parent);
        rt.Place(new Vec2(0.5f), new Vec2(2f * StageLevelSpacing, LevelMarker), Vec2.Zero);
        // The track comes first so the markers made later draw over it; it carries no Stage, so a refill keeps it.
        var track = skin.Apply(Panel("Track", rt, skin[HudSlot.Track], BarRadius), HudSlot.Track);
        track.raycastTarget = false;
        track.rectTransform.Place(new Vec2(0.5f), new Vec2(2f * StageLevelSpacing, StageTrackHeight), Vec2.Zero);

        var bar = rt.sceneObject.AddComponent<LevelBar>();
        bar.isStage = true;
        bar.isCurNxtLvl = true;
        bar.dSpc = StageLevelSpacing;
        bar.spc = StageSpacing;
        bar.stgLvlPf = Kept(LevelMarkerPath, skin, LevelMarkerTemplate);
        bar.stgPf = Kept(StageMarkerPath, skin, StageMarkerTemplate);
        return bar;
    }

    /// <summary>
    /// A template outlives every scene, and the HUD is built again for every level: the markers are built once and
    /// kept in the resource store, one pair per skin (an engine reset clears it, and the next HUD builds them again).
    /// </summary>
    static Stage Kept(string path, HudSkin skin, Func<HudSkin, Stage> build)
    {
        path = $"{path}/{skin.data.name}";
        if (Resources.Load<Stage>(path) is { } kept && EngineObject.Alive(kept)) return kept;
        var built = build(skin);
        Resources.Register(path, built);
        return built;
    }

    /// <summary>A muted disc with the level number; reached, an accent disc covers it.</summary>
    static Stage LevelMarkerTemplate(HudSkin skin)
    {
        var o = Template("LevelMarker", LevelMarker);
        Disc("Base", o.transform, HudSlot.Muted, skin);
        Disc(Done, o.transform, HudSlot.Accent, skin);
        var stage = o.AddComponent<Stage>();
        stage.levelTxt = skin.Apply(Label("Level", o.transform, "", MarkerSize, skin[HudSlot.OnAccent], shadow: skin[HudSlot.LightTextShadow]),
                                    HudSlot.OnAccent, HudSlot.LightTextShadow);
        stage.levelTxt.rectTransform.Stretch();
        Animate(o, [Done], state => state == StageState.None ? null : Done);
        return stage;
    }

    /// <summary>A light dot; the stage in play gets an accent dot, a finished one a teal dot with a tick.</summary>
    static Stage StageMarkerTemplate(HudSkin skin)
    {
        var o = Template("StageMarker", StageMarker);
        Disc("Base", o.transform, HudSlot.Face, skin);
        Disc(Selected, o.transform, HudSlot.Accent, skin);
        var done = Disc(Done, o.transform, HudSlot.Done, skin);
        skin.Apply(Label("Tick", done.transform, "\u2713", CaptionSize, skin[HudSlot.OnAccent], shadow: NoShadow), HudSlot.OnAccent).rectTransform.Stretch();
        var stage = o.AddComponent<Stage>();
        Animate(o, [Selected, Done], state => state switch
        {
            StageState.Selected => Selected,
            StageState.Done => Done,
            _ => null,
        });
        return stage;
    }

    static SceneObject Template(string name, float size)
    {
        var o = SceneObject.CreateTemplate(name);
        o.AddComponent<RectTransform>().Place(new Vec2(0.5f), new Vec2(size), Vec2.Zero);
        return o;
    }

    static Image Disc(string name, Transform parent, HudSlot slot, HudSkin skin)
    {
        var image = skin.Apply(Node(name, parent).sceneObject.AddComponent<Image>(), slot);
        image.sprite = UISprites.Disc(DiscPixels);
        image.raycastTarget = false;
        image.rectTransform.Stretch();
        return image;
    }

    /// <summary>
    /// One animator state per stage state: the disc it shows pops in, the other discs go at once. The discs start
    /// hidden, the look of <see cref="StageState.None"/>, which a fresh marker has without playing anything.
    /// </summary>
    static void Animate(SceneObject o, string[] discs, Func<StageState, string?> shown)
    {
        foreach (var disc in discs) o.transform.Find(disc)!.localScale = Vec3.Zero;
        var animator = o.AddComponent<Animator>();
        foreach (var state in Enum.GetValues<StageState>())
        {
            var clip = new AnimationClip(state.ToString()) { interpolation = Interpolation.Smooth };
            foreach (var disc in discs)
                if (disc == shown(state)) PopKeys(clip, disc);
                else clip.ScaleKey(0f, Vec3.Zero, disc);
            animator.AddState(Stage.AnimPrefix + state, clip);
        }
    }
}
