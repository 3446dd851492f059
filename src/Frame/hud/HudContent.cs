using Engine;
using static Game.HudStyle;

namespace Game;

/// <summary>
/// Builds the main scene's interface canvas: start menu, HUD, pause screen and end screens, laid out at
/// 1080 × 1920 and scaled to the window, with a <see cref="CanvasController"/> on the canvas whose every screen
/// and HUD reference is wired. The room buttons sit at "Hud/NextPrevButtons/Prev" and "…/Next" below it, the
/// tray's <c>grx</c> at <see cref="RoomsGraphicPath"/>, the settings panel at "Settings" over everything else.
/// </summary>
public static class HudContent
{
    public const string CanvasName = "Canvas";
    /// <summary>Below the canvas: the HUD element the main tray shows and hides with the room buttons (its <c>grx</c>).</summary>
    public const string RoomsGraphicPath = HudPlay.Name + "/" + HudPlay.RoomsGraphic;

    /// <summary>
    /// Makes the canvas (under <paramref name="parent"/>, which should sit at the origin, or at the top of the
    /// scene) and returns its object. Screens are children in drawing order: HUD, menu, start card, pause, the end screens,
    /// then the settings panel, which opens over the pause menu, then the notice that progress cannot be saved, over
    /// all of them. The HUD takes the look of <paramref name="skin"/>, the warm one when none is given.
    /// </summary>
    public static SceneObject Build(Transform? parent = null, FlexibleUIData? skin = null)
    {
        var root = new SceneObject(CanvasName, parent);
        root.AddComponent<RectTransform>();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.referenceResolution = ReferenceResolution;
        scaler.matchWidthOrHeight = MatchWidthOrHeight;
        var canvas = root.AddComponent<Canvas>().rectTransform;
        var cc = root.AddComponent<CanvasController>();

        var play = HudPlay.Build(canvas, new HudSkin(skin ?? HudSkin.Warm()));
        cc.hud = play.hud;
        cc.hudScore = play.score;
        cc.hudLevelBar = play.levelBar;
        cc.menu = HudMenu.Build(canvas);
        cc.startCard = HudStartCard.Build(canvas);
        cc.pause = HudScreens.BuildPause(canvas).screen;
        cc.levelCompleted = HudScreens.BuildLevelCompleted(canvas).screen;
        cc.gameOverComplete = HudScreens.BuildGameOver(HudScreens.GameOverCompleteName, "WELL PLAYED!", canvas).screen;
        cc.gameOverUnCompleted = HudScreens.BuildGameOver(HudScreens.GameOverUnCompletedName, "GAME OVER", canvas).screen;
        cc.newBest = HudScreens.BuildNewBest(canvas).screen;
        HudSettings.Build(canvas);
        HudNotice.Build(canvas);
        return root;
    }

    /// <summary>
    /// Puts a game's <paramref name="words"/> on a canvas made by <see cref="Build"/>; a game whose levels have no
    /// rooms to step through hides the room buttons. A path the canvas does not have fails at once.
    /// </summary>
    public static void Dress(Transform canvas, HudWords words, bool roomButtons = false)
    {
        Put(canvas, $"{HudMenu.Name}/{HudMenu.TitleBandName}/Title", words.title);
        Put(canvas, $"{HudMenu.Name}/{HudMenu.TitleBandName}/Tagline", words.tagline);
        Put(canvas, $"{HudScreens.Pause}/{HudScreens.Card}/Note", words.pauseNote);
        if (words.hint is not null) Part<HintLine>(canvas, RoomsGraphicPath).playHint = words.hint;
        Part<RectTransform>(canvas, $"{HudPlay.Name}/{HudPlay.RoomButtons}").sceneObject.SetActive(roomButtons);
    }

    static void Put(Transform canvas, string path, string? text)
    {
        if (text is not null) Part<Text>(canvas, path).text = text;
    }

    static T Part<T>(Transform canvas, string path) where T : Component =>
        canvas.Find(path)?.sceneObject.GetComponent<T>() ?? throw new InvalidOperationException($"The HUD has no {typeof(T).Name} at \"{path}\"");

    /// <summary>
    /// The game controller's leaderboard colours for these screens: end-screen rows white, the player's soft coral,
    /// names in the rows' ink (the generated players' own colours include yellows that vanish on white).
    /// </summary>
    public static void AuthorBoards(GameController gc)
    {
        gc.isLbgNameUseCol = false;
        gc.LbgBotCol = Rgba.white;
        gc.LbgPlayerCol = HudStyle.PlayerRow;
    }
}
