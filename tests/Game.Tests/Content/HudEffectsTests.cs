/*
 * Loads the canvas through HudScene and checks how its effects look after a number of steps: types
 * of button shadow, colours taken from the skin, and the alpha of blinking and fading parts. A
 * skin must be set on the scene before LoadMain, which builds the canvas with it. The timed tests
 * sample the same object twice, early and late, so that they see the change and not just its end.
 */
using Engine;

namespace Game.Tests.Content;

/// <summary>The interface effects as the game's canvas uses them: buttons, the skinned HUD, the blinking hint, the fading screens.</summary>
[Collection("Engine")]
public sealed class HudEffectsTests : IDisposable
{
    readonly HudScene scene = new();   // resets the engine (Application.Reset)

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Tells a button's side from a plain shadow; the skin test asks for a Shadow kind only on the
    /// plain ones.
    /// </summary>
    static bool IsShadowButton(Component c) => c is ShadowButton;

    [Fact]
    public void Every_button_is_a_shadow_button_the_pause_screens_popping_in_on_real_time()
    {
        scene.LoadMain();
        var buttons = scene.cc.GetComponentsInChildren<UIButton>(includeInactive: true);
        // Without this the check of all buttons would pass if none were found.
        Assert.NotEmpty(buttons);
        // The start menu's clear press area behind everything is no button to see.
        Assert.All(buttons.Where(b => b.name != HudMenu.TapArea), b => Assert.NotNull(b.GetComponent<ShadowButton>()));
        // IsType wants the exact type, so the pause screen's button must be the real-time kind and
        // the HUD's own button must not be.
        Assert.IsType<RealtimeShadowButton>(scene.Ui("Pause/Card/Resume").sceneObject.GetComponent<ShadowButton>());
        Assert.IsType<ShadowButton>(scene.Ui("Hud/PauseButton").sceneObject.GetComponent<ShadowButton>());
    }

    [Fact]
    public void Every_hud_element_takes_its_colour_from_the_skin()
    {
        scene.LoadMain();
        var hud = scene.Ui(HudPlay.Name).sceneObject;
        foreach (var g in hud.GetComponentsInChildren<Graphic>(includeInactive: true).Where(g => g.transform.parent?.name != FirstPlacementHint.PathName))
        {
            // One object can carry several of these, such as one for its image and one for its
            // shadow, so all their kinds are gathered.
            var kinds = g.GetComponents<FlexibleUIType>().Select(f => f.type).ToList();
            Assert.Contains(g is Text ? FlexibleUIType.UIType.Text : FlexibleUIType.UIType.Image, kinds);
            if (g.GetComponent<Shadow>() is { } shadow && !IsShadowButton(shadow)) Assert.Contains(FlexibleUIType.UIType.Shadow, kinds);
        }
    }

    [Fact]
    public void A_skin_with_other_colours_and_font_re_skins_the_hud_its_markers_and_the_buttons_sides()
    {
        var skin = HudSkin.Warm();
        // The colours are an array indexed by the slot's number, hence the cast.
        skin.colors[(int)HudSlot.Accent] = Rgba.blue;
        skin.colors[(int)HudSlot.Ink] = Rgba.green;
        skin.fonts[0] = Font.serif;
        scene.skin = skin;
        scene.LoadMain(level: 3);
        A.GC.Play();
        scene.Step(30);

        var next = scene.Ui("Hud/NextPrevButtons/Next").sceneObject;
        Assert.Equal(Rgba.blue, next.GetComponent<Image>()!.color);
        // The side's colour is worked out from the face's, here blue shifted by -0.2, so it must
        // follow the new skin too. It is compared within a tolerance.
        Tolerance.Near(Col.Dv(Rgba.blue, -0.2f), next.GetComponent<ShadowButton>()!.effectColor);
        Assert.Equal(Rgba.blue, scene.Ui("Hud/PauseButton/Left").sceneObject.GetComponent<Image>()!.color);
        var score = scene.cc.hudScore!.txt!;
        Assert.Equal((Rgba.green, Font.serif), (score.color, score.font));
        // The level bar's markers are copied from their templates at run time and skin themselves as they are made.
        var reached = scene.cc.hudLevelBar!.GetComponentsInChildren<Stage>().OrderBy(s => s.transform.localPosition.X).First();
        Assert.Equal(Rgba.blue, reached.transform.Find("Done")!.sceneObject.GetComponent<Image>()!.color);
    }

    [Fact]
    public void Tap_to_play_blinks_staying_readable_at_its_faintest()
    {
        scene.LoadMain();
        var tap = scene.Ui("Menu/TapToPlay").sceneObject.GetComponent<Text>()!;
        Assert.NotNull(tap.GetComponent<BlinkText>());
        scene.Step(30);
        // Half-way through the fade the alpha is still between the two ends; 30 steps later it is
        // at its lowest, give or take 0.02.
        Assert.InRange(tap.color.a, 0.65f, 0.8f);
        scene.Step(30);
        Assert.InRange(tap.color.a, HudStyle.TapHintLowAlpha - 0.02f, HudStyle.TapHintLowAlpha + 0.02f);
    }

    [Fact]
    public void The_pause_screen_fades_in_on_real_time_while_game_time_stands_still()
    {
        scene.LoadMain();
        A.GC.Play();
        scene.Step(30);
        A.CC.Pause();
        // One step after the pause the card is there but fully clear, the start of the fade.
        scene.Step();
        var card = scene.Ui("Pause/Card").sceneObject.GetComponent<Image>()!;
        var resume = scene.Ui("Pause/Card/Resume");
        Assert.Equal((0f, 0f), (Time.timeScale, card.color.a));

        // The time scale is still 0 during these steps, so a fade that ran on game time would stay
        // at alpha 0.
        scene.Step(30);
        // The 3 is the number of decimals compared.
        Assert.Equal(HudStyle.PanelFill.a, card.color.a, 3);
        Assert.Equal(Vec3.One, resume.localScale);
    }

    [Fact]
    public void The_level_completed_screen_fades_in_keeping_its_boards_row_colours()
    {
        scene.LoadMain();
        A.GC.Play();
        scene.Step();
        scene.cc.levelCompleted!.time = 0f;   // stay up: there is nothing to replay here
        // The player has 10 and the bot 20, so the bot must take the first row though it is passed
        // second.
        var player = new LeaderBoardData("You", 10, 0, true, true, Rgba.red);
        var bot = new LeaderBoardData("Mila", 20, 0, false, true, Rgba.blue);
        scene.cc.LevelCompleted(0f, 1, [player, bot]);
        scene.Step();
        var heading = scene.Ui("LevelCompleted/Card/Heading").sceneObject.GetComponent<Text>()!;
        Assert.Equal(0f, heading.color.a);

        scene.Step(30);
        Assert.Equal(1f, heading.color.a);
        var rows = scene.cc.levelCompleted.leaderBoard!.places;
        // Read after the fade has ended, so a fade that left its own colours on the rows would
        // show. The expected ones are the controller's row colours, not the red and blue given
        // with the entries.
        Assert.Equal((A.GC.LbgBotCol, A.GC.LbgPlayerCol), (rows[0].bgImg!.color, rows[1].bgImg!.color));
    }
}
