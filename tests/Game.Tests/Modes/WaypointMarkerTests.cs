/*
 * Drives the HWPManager overlay through a scene and compares the records it leaves in
 * manager.drawn with what the follow type, distance and marker settings call for. Stage puts the
 * scene, camera, manager and viewer into shared fields, so a test that needs another follow type
 * calls it before making markers. Marker and MarkedCharacter add targets, a scene step registers
 * them, ModesScene.Play starts play, and a further step draws. PartsOf joins that last step to a
 * filter for one marker. The HWPUtility geometry is also checked directly with plain numbers.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Modes;

/// <summary>
/// The waypoint overlay's drawing passes, read from what they drew in the frame's immediate-mode pass (which runs
/// headless too). The camera stands 10 units behind the viewer, both looking along +z, on a 540 × 960 screen.
/// </summary>
[Collection("Engine")]
public sealed class WaypointMarkerTests : IDisposable
{
    /// <summary>
    /// With the camera at z = -10 and the viewer at the origin, Behind is 5 units in front of the
    /// camera yet 5 behind the viewer. FarRight is 60 units sideways at a depth of 15 from the
    /// camera, which puts it off the screen.
    /// </summary>
    static readonly Vec3 Ahead = new(0, 0, 5), Behind = new(0, 0, -5), FarRight = new(60, 0, 5);

    /// <summary>
    /// Built by the initialiser so that the first Stage call, made from the constructor, already
    /// has a scene to dispose.
    /// </summary>
    ModesScene scene = new(FollowType.Hud);
    Camera cam = null!;
    HWPManager manager = null!;
    readonly Texture2D icon = new(16, 16), arrow = new(8, 8);

    public WaypointMarkerTests() => Stage();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Disposes the previous scene and replaces the shared fields, so markers made earlier belong
    /// to a dead scene. Call it before creating anything else in a test.
    /// </summary>
    void Stage(FollowType type = FollowType.Hud)
    {
        scene.Dispose();
        scene = new ModesScene(type);
        cam = ModesScene.MainCamera(new Vec3(0, 0, -10), new Vec3(0, 0, 1));
        manager = new SceneObject("Huds").AddComponent<HWPManager>();
        manager.LocalPlayer = new SceneObject("Viewer").transform;
    }

    /// <summary>
    /// Only fills in the info; the manager learns of the marker at the next scene step. Settings
    /// that registration reads, such as ShowDynamically, therefore have to be changed before that
    /// step.
    /// </summary>
    HWP Marker(Vec3 at, string text = "")
    {
        var marker = new SceneObject("Marked").AddComponent<HWP>();
        marker.transform.position = at;
        marker.info.m_Icon = icon;
        marker.info.arrow.ArrowIcon = arrow;
        marker.info.text = text;
        marker.info.isPalpitin = false;
        return marker;
    }

    /// <summary>A marked character with a live entry; its tag is built the way the leaderboard builds it.</summary>
    HWP MarkedCharacter(Vec3 at, string name)
    {
        var marker = Marker(at);
        var character = marker.sceneObject.AddComponent<Character>();
        character.CreateName(new LeaderBoardData(name, 0, 0, false, true, Rgba.white));
        return marker;
    }

    /// <summary>
    /// Advances the scene by one step on every call, then reads the records of that frame. Matching
    /// is by reference to the marker's info, and draw order is kept, so callers can compare exact
    /// sequences.
    /// </summary>
    List<HWPPart> PartsOf(HWP marker)
    {
        scene.Step();
        return manager.drawn.Where(d => ReferenceEquals(d.hud, marker.info)).Select(d => d.part).ToList();
    }

    /// <summary>
    /// The target here has no Character. Compare the Follow row with the one for characters further
    /// down: Follow draws icon and label for a plain marker but nothing for a character.
    /// </summary>
    [Theory]
    [InlineData(FollowType.None, new HWPPart[0])]
    [InlineData(FollowType.Hud, new[] { HWPPart.Icon, HWPPart.Label })]
    [InlineData(FollowType.Follow, new[] { HWPPart.Icon, HWPPart.Label })]
    public void A_marker_of_its_own_shows_in_play_whenever_name_tags_are_on(FollowType type, HWPPart[] parts)
    {
        Stage(type);
        var marker = Marker(Ahead, "crate");
        // Registers the marker first, so the empty list below is not merely the result of a marker
        // the manager has yet to meet.
        scene.Step();
        Assert.Empty(PartsOf(marker));   // not yet playing

        ModesScene.Play();

        Assert.Equal(parts, PartsOf(marker));
    }

    [Fact]
    public void A_character_behind_the_viewer_gets_no_icon_though_the_camera_sees_it()
    {
        var ahead = MarkedCharacter(Ahead, "ada");
        var behind = MarkedCharacter(Behind, "bo");
        scene.Step();
        ModesScene.Play();

        // Establishes that the camera does see the target, so the empty list that follows must
        // come from its place behind the viewer and not from being off screen.
        Assert.True(HWPUtility.isOnScreen(HWPUtility.ScreenPosition(behind.transform), behind.transform));
        Assert.Empty(PartsOf(behind));
        Assert.Equal([HWPPart.Icon, HWPPart.Label], PartsOf(ahead));
    }

    /// <summary>
    /// The first array is expected for the character at Ahead, the second for the one at FarRight.
    /// </summary>
    [Theory]
    [InlineData(FollowType.Hud, new[] { HWPPart.Icon, HWPPart.Label }, new HWPPart[0])]
    [InlineData(FollowType.HudPointer, new[] { HWPPart.Icon, HWPPart.Label }, new[] { HWPPart.Arrow, HWPPart.OffScreenIcon, HWPPart.OffScreenLabel })]
    [InlineData(FollowType.HudPointerOff, new[] { HWPPart.Icon, HWPPart.Label }, new[] { HWPPart.Arrow, HWPPart.OffScreenIcon })]
    [InlineData(FollowType.Follow, new HWPPart[0], new HWPPart[0])]
    [InlineData(FollowType.FollowPointerOff, new HWPPart[0], new[] { HWPPart.Arrow, HWPPart.OffScreenIcon })]
    public void Each_follow_type_draws_its_parts_of_characters_on_and_off_screen(FollowType type, HWPPart[] visible, HWPPart[] offScreen)
    {
        Stage(type);
        var near = MarkedCharacter(Ahead, "ada");
        var far = MarkedCharacter(FarRight, "bo");
        scene.Step();
        ModesScene.Play();

        Assert.Equal(visible, PartsOf(near));
        // Icon and Label are filtered out before comparing, so this checks the pointer parts
        // alone; an ordinary icon or label recorded for the far character would not fail the case.
        Assert.Equal(offScreen, PartsOf(far).Where(p => p is not (HWPPart.Icon or HWPPart.Label)));
    }

    /// <summary>
    /// Five characters exist and showFollowLive is 3. With 2 kills, 2 + 3 reaches 5 and the pointer
    /// parts appear; with 1 kill, 1 + 3 = 4 falls short and nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Follow_pointers_point_at_off_screen_characters_once_kills_and_show_follow_live_cover_them_all(int kills, bool pointed)
    {
        Stage(FollowType.FollowPointer);
        scene.gc.showFollowLive = 3;
        var far = MarkedCharacter(FarRight, "bo");
        // These four carry no marker; they exist to raise the character count to five, which the
        // assertion below confirms before the kills are set.
        for (int i = 0; i < 4; i++) new SceneObject($"Other {i}").AddComponent<Character>();
        scene.Step();
        ModesScene.Play();
        Assert.Equal(5, A.Characters.Count);
        GameController.Kills = kills;

        var parts = PartsOf(far);

        Assert.Equal(pointed ? [HWPPart.Arrow, HWPPart.OffScreenIcon, HWPPart.OffScreenLabel] : [], parts);
    }

    [Fact]
    public void A_character_out_of_the_game_has_no_tag_anywhere()
    {
        // HudPointer draws parts for characters both on and off the screen, so an empty list for
        // either one can be put down to isLive being false.
        Stage(FollowType.HudPointer);
        var near = MarkedCharacter(Ahead, "ada");
        var far = MarkedCharacter(FarRight, "bo");
        scene.Step();
        ModesScene.Play();
        near.GetComponent<Character>()!.data!.isLive = false;
        far.GetComponent<Character>()!.data!.isLive = false;

        Assert.Empty(PartsOf(near));
        Assert.Empty(PartsOf(far));
    }

    /// <summary>
    /// Distance is measured from the viewer at the origin, not from the camera: 12.6 rounds to 13,
    /// where the camera would give 22.6. The last row leaves a placeholder because the thousands
    /// separator depends on the current culture.
    /// </summary>
    [Theory]
    [InlineData("mila", 12.6f, "mila\n<color=whitte>[13m]</color>")]
    [InlineData("", 12.6f, "<color=whitte>[13m]</color>")]
    [InlineData("far", 1234.4f, "far\n<color=whitte>[{0}m]</color>")]
    public void Labels_give_the_name_over_the_distance_in_whole_metres(string name, float distance, string expected)
    {
        var marker = Marker(new Vec3(0, 0, distance), name);
        scene.Step();
        ModesScene.Play();

        scene.Step();

        var label = manager.drawn.Single(d => d.part == HWPPart.Label);
        Assert.Equal(string.Format(expected, 1234.ToString("N0", CultureInfo.CurrentCulture)), label.text);
        if (distance > 1000f) Assert.Contains(NumberFormatInfo.CurrentInfo.NumberGroupSeparator, label.text);
        Assert.Same(marker.info, label.hud);
    }

    [Fact]
    public void Without_distance_a_nameless_marker_draws_its_icon_alone_and_the_label_sits_over_the_icon()
    {
        var nameless = Marker(Ahead);
        nameless.info.ShowDistance = false;
        var named = Marker(Ahead + new Vec3(1, 0, 0), "box");
        named.info.ShowDistance = false;
        scene.Step();
        ModesScene.Play();

        Assert.Equal([HWPPart.Icon], PartsOf(nameless));
        // PartsOf has just stepped the scene, so the records of the other marker come from that
        // same frame and no further step is needed. Index 0 is the icon and index 1 the label, in
        // draw order.
        var drawn = manager.drawn.Where(d => ReferenceEquals(d.hud, named.info)).ToList();
        var (iconRect, labelRect) = (drawn[0].rect, drawn[1].rect);
        Assert.Equal("box", drawn[1].text);
        Assert.Equal(iconRect.center.X + 10f, labelRect.center.X, 2);
        // Centred 5 px above the icon's top edge; the text style lifts the text itself further.
        Assert.Equal(iconRect.y - 5f, labelRect.center.Y, 2);
    }

    /// <summary>
    /// The expected scales fit 1.9 + 0.036 × distance for Decreasing and 1.9 - 0.036 × distance for
    /// Increasing, with the distance held at 50 in the rows for 80. At 5 units that gives 2.08 and
    /// 1.72.
    /// </summary>
    [Theory]
    [InlineData(HWPType.Decreasing, 5f, 2.08f)]
    [InlineData(HWPType.Decreasing, 80f, 3.7f)]
    [InlineData(HWPType.Increasing, 5f, 1.72f)]
    [InlineData(HWPType.Increasing, 80f, 0.1f)]
    [InlineData(HWPType.None, 5f, 50f)]
    public void Icons_scale_by_their_type_and_distance_within_the_largest_size(HWPType type, float distance, float scale)
    {
        var marker = Marker(new Vec3(0, 0, distance));
        marker.info.m_TypeHud = type;
        marker.info.m_MaxSize = 1000f;
        scene.Step();
        ModesScene.Play();
        // Beyond the largest size every distance counts as 50.
        if (distance > 50f) marker.info.m_MaxSize = 50f;

        scene.Step();

        var rect = manager.drawn.Single(d => d.part == HWPPart.Icon).rect;
        // The icon is 16 pixels wide, so 2.08 gives 33.28. At 80 units Decreasing would give 59.2
        // and is cut to the largest size of 50, while Increasing gives 1.6. None gives 800, which
        // stays below 1000.
        Assert.Equal(MathF.Min(scale * 16f, marker.info.m_MaxSize), rect.width, 2);
    }

    [Fact]
    public void A_destroyed_target_loses_its_marker_at_the_next_pass()
    {
        var marker = Marker(Ahead);
        var other = Marker(Ahead + Vec3.UnitX);
        scene.Step();
        ModesScene.Play();
        Assert.Equal(2, manager.Huds.Count);

        // The marker's own transform is its target by default, so destroying the object removes
        // the target. The next step must both drop the entry from Huds and draw nothing for it.
        EngineObject.Destroy(marker.sceneObject);
        scene.Step();

        Assert.Equal([other.info], manager.Huds);
        Assert.All(manager.drawn, d => Assert.Same(other.info, d.hud));
    }

    [Fact]
    public void Without_a_manager_a_marker_logs_at_start_and_show_and_hide_only_warn()
    {
        // The manager has to be gone before the marker is made, because the marker looks for it
        // when it starts, in the step after its creation.
        EngineObject.Destroy(manager.sceneObject);
        scene.Step();
        var marker = Marker(Ahead);
        scene.Step();

        marker.Show();
        marker.Hide();

        Assert.Null(HWPManager.instance);
        Assert.Equal(["Need have a Hud Manager in scene"], scene.Of(LogType.Error).Select(l => l.text));
        // One warning comes from Show and one from Hide. Hide also leaves info.Hide false, so
        // without a manager the call changes no state.
        Assert.Equal(2, scene.Of(LogType.Warning).Count(w => w.text == "the instance of hx_HudManager in scene wasn't found."));
        Assert.False(marker.info.Hide);
    }

    [Fact]
    public void Registration_defaults_the_target_to_the_marker_and_hide_state_and_removal_act_on_the_list()
    {
        var marker = Marker(Ahead);
        var dynamic = Marker(Ahead);
        dynamic.info.ShowDynamically = true;
        scene.Step();

        Assert.Same(marker.transform, marker.info.m_Target);
        Assert.True(dynamic.info.Hide);
        marker.Hide();
        Assert.True(marker.info.Hide);
        // Index 0 is the first marker registered, and this undoes the Hide above. Index 99 is past
        // the end of the list and must be ignored without an exception.
        manager.HideStateHud(0, false);
        manager.HideStateHud(99, true);
        Assert.False(marker.info.Hide);
        manager.RemoveHud(marker.info);
        // The second removal finds nothing and logs the message; Assert.Single also proves that
        // the first removal did not log it.
        manager.RemoveHud(marker.info);
        Assert.Equal([dynamic.info], manager.Huds);
        Assert.Single(scene.Of(LogType.Log), l => l.text == "Huds list don't contain this hud!");
    }

    /// <summary>
    /// The probe sits at the origin facing +z, so its first ray meets the marker's box. Turned to
    /// the wall, the ray is already at x = 8 when z reaches 4, well clear of that box, which ends
    /// at x = 1.
    /// </summary>
    [Fact]
    public void The_ray_probe_reveals_a_dynamic_marker_it_points_at_and_hides_it_when_it_points_at_nothing()
    {
        var marker = Marker(Ahead);
        marker.info.ShowDynamically = true;
        marker.sceneObject.AddComponent<BoxCollider>().size = new Vec3(2, 2, 2);
        var plain = new SceneObject("Wall");
        plain.transform.position = new Vec3(10, 0, 5);
        plain.AddComponent<BoxCollider>().size = new Vec3(2, 2, 2);
        var probe = new SceneObject("Probe").AddComponent<HWPRayHelper>();
        scene.Step();
        Assert.Same(marker, probe.cacheHud);
        Assert.False(marker.info.Hide);

        probe.transform.LookAt(new Vec3(10, 0, 5));
        scene.Step();
        Assert.False(marker.info.Hide);   // a hit without such a marker changes nothing

        probe.transform.LookAt(new Vec3(0, 0, -5));
        scene.Step();
        Assert.True(marker.info.Hide);
        Assert.Null(probe.cacheHud);
    }

    [Fact]
    public void An_off_screen_arrow_sits_on_the_border_towards_its_target_and_turns_to_it()
    {
        Stage(FollowType.HudPointer);
        // With no extra distance the arrow touches the border, so its pivot lies half its size
        // inside: 540 - size / 2 on the right, size / 2 at the top.
        manager.offScreenArrowDis = 0f;
        var far = MarkedCharacter(FarRight, "bo");
        var high = MarkedCharacter(new Vec3(0, 80, 5), "up");
        scene.Step();
        ModesScene.Play();

        scene.Step();

        var right = manager.drawn.Single(d => d.part == HWPPart.Arrow && ReferenceEquals(d.hud, far.info));
        float size = far.info.arrow.size;
        Assert.Equal(540 - size / 2f, right.pivot.X, 1);
        Assert.Equal(-90f, right.rotation, 1);
        var top = manager.drawn.Single(d => d.part == HWPPart.Arrow && ReferenceEquals(d.hud, high.info));
        Assert.Equal(size / 2f, top.pivot.Y, 1);
        // Brings the angle into 0 to 360 first, so that -180 and 180 count as the same direction.
        Assert.Equal(180f, (top.rotation % 360f + 360f) % 360f, 1);
    }

    /// <summary>
    /// The angle comes from the slope, plus 180 when the second point is to the left: (-10, -10)
    /// has slope 1, so 45 + 180 = 225. The last row is a vertical line, where the horizontal
    /// difference is zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 0f)]
    [InlineData(0f, 0f, 10f, 10f, 45f)]
    [InlineData(0f, 0f, -10f, 0f, 180f)]
    [InlineData(0f, 0f, -10f, -10f, 225f)]
    [InlineData(0f, 0f, 0f, 10f, 90f)]
    public void GetRotation_is_the_lines_angle_turned_half_round_when_it_points_left(float x1, float y1, float x2, float y2, float expected) =>
        Assert.Equal(expected, HWPUtility.GetRotation(x1, y1, x2, y2), 3);

    /// <summary>
    /// Size 30 insets the 540 × 960 border by 15, and lines start at the centre (270, 480). Towards
    /// (810, 1200) the right border is met first: 255 / 540 of the way, so y = 480 + 340 = 820.
    /// Towards (400, 1200) the bottom is met first, at 465 / 720 of the way, so x is about 354.
    /// </summary>
    [Theory]
    [InlineData(1000f, 480f, 525f, 480f)]
    [InlineData(-1000f, 480f, 15f, 480f)]
    [InlineData(270f, -5000f, 270f, 15f)]
    [InlineData(270f, 5000f, 270f, 945f)]
    [InlineData(810f, 1200f, 525f, 820f)]
    [InlineData(400f, 1200f, 354f, 945f)]
    public void GetPivot_meets_the_border_inset_by_half_the_size_along_the_line_from_the_centre(float h, float v, float x, float y)
    {
        var p = HWPUtility.GetPivot(h, v, 30f);
        Assert.Equal(x, p.X, 0);
        Assert.Equal(y, p.Y, 0);
    }

    /// <summary>
    /// Each axis is clamped on its own to 12..528 and 12..948, so a point already inside is
    /// returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(100f, 200f, 100f, 200f)]
    [InlineData(-40f, 5f, 12f, 12f)]
    [InlineData(600f, 2000f, 528f, 948f)]
    [InlineData(540f, 0f, 528f, 12f)]
    public void Marge_keeps_a_point_the_margin_clear_of_every_screen_edge(float x, float y, float mx, float my) =>
        Assert.Equal(new Vec2(mx, my), HWPUtility.Marge(new Vec2(x, y), 12f));

    [Fact]
    public void An_icon_without_arrow_near_the_screens_edge_stays_the_clamp_border_inside_it()
    {
        ModesScene.Play();
        // This viewport point lands at about (537.3, 1.9) in screen pixels, since viewport y runs
        // upwards. Both coordinates are inside the 12 pixel border, so the icon moves to (528,
        // 12).
        var marker = Marker(cam.ViewportToWorldPoint(new Vec3(0.995f, 0.998f, 15f)));
        marker.info.arrow.ShowArrow = false;
        scene.Step();
        manager.DrawHuds();
        Assert.Equal(new Vec2(Screen.width - 12f, 12f), Assert.Single(manager.drawn, d => d.part == HWPPart.Icon).rect.center);

        marker.info.arrow.ShowArrow = true;
        // DrawHuds replaces the records of the previous pass, which is why a single icon is found
        // again. With the arrow allowed, the icon keeps its unclamped x.
        manager.DrawHuds();
        Assert.Equal(0.995f * Screen.width, Assert.Single(manager.drawn, d => d.part == HWPPart.Icon).rect.center.X, 2);
    }

    [Fact]
    public void The_pulse_swings_the_alpha_by_half_a_unit_per_second_turning_at_the_ends()
    {
        var info = new HWPInfo { color = Rgba.white };
        // Makes the frame time 0.1 s, so one pulse moves the alpha by 0.5 × 0.1 = 0.05. tip is
        // true while the alpha falls and false while it rises.
        scene.Step(1, 0.1f);

        HWPManager.Palpating(info);
        Assert.True(info.tip);
        Assert.Equal(0.95f, info.color.a, 4);
        info.color.a = 0f;
        HWPManager.Palpating(info);
        Assert.False(info.tip);
        Assert.Equal(0.05f, info.color.a, 4);
    }
}
