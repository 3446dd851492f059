using Engine;
using static Game.HudStyle;

namespace Game;

/// <summary>
/// The interface pieces as templates under resource paths UI/‹group›/‹name›, built by the HUD builders: the
/// code generator writes the creation menu (<see cref="EditorMenuItem.entries"/>) from the paths declared here.
/// <see cref="Register"/> builds what is missing (after an engine reset cleared the store).
/// </summary>
public static class UiTemplates
{
    public const string CanvasController = "UI/CanvasController/CanvasController";
    public const string Hud = "UI/Hud/Hud";
    public const string Menu = "UI/Menu/Menu";
    public const string LevelBar = "UI/LevelBar/LevelBar";
    public const string StageLevel = "UI/LevelBar/StageLevel";
    public const string Stage = "UI/LevelBar/Stage";
    public const string LeaderBoard = "UI/LeaderBoard/LeaderBoard";
    public const string Pause = "UI/Pause/Pause";
    public const string LevelCompleted = "UI/LevelCompleted/LevelCompleted";
    public const string GameOver = "UI/GameOver/GameOver";
    public const string NewBest = "UI/NewBest/NewBest";

    const float BoardWidth = 780f, BoardMiddle = 400f;

    static readonly (string path, Func<Transform, SceneObject> build)[] builders =
    [
        (CanvasController, parent => HudContent.Build(parent)),
        (Hud, parent => HudPlay.Build(parent, new HudSkin(HudSkin.Warm())).hud),
        (Menu, HudMenu.Build),
        (LevelBar, parent => HudStageBar.Build(parent, new HudSkin(HudSkin.Warm())).sceneObject),
        (LeaderBoard, parent => HudBoard.Build(parent, BoardWidth, EndBoardRows, BoardMiddle).sceneObject),
        (Pause, parent => HudScreens.BuildPause(parent).screen),
        (LevelCompleted, parent => HudScreens.BuildLevelCompleted(parent).screen.sceneObject),
        (GameOver, parent => HudScreens.BuildGameOver(GameOver, "GAME OVER", parent).screen.sceneObject),
        (NewBest, parent => HudScreens.BuildNewBest(parent).screen.sceneObject),
    ];

    public static void Register()
    {
        foreach (var (path, build) in builders)
        {
            if (SceneObject.Alive(Resources.Load<SceneObject>(path))) continue;
            var piece = build(Holder(path).transform);
            Resources.Register(path, piece);
            if (piece.GetComponent<LevelBar>() is { } bar) MarkerTemplates(bar);
        }
    }

    /// <summary>The level bar's markers are templates of their own, copied by the bar: they get no menu entry.</summary>
    static void MarkerTemplates(LevelBar bar)
    {
        if (bar.stgLvlPf is { } level) Resources.Register(StageLevel, level.sceneObject);
        if (bar.stgPf is { } stage) Resources.Register(Stage, stage.sceneObject);
    }

    /// <summary>A template root laid out like the canvas, for a piece to be built in.</summary>
    static SceneObject Holder(string path)
    {
        var holder = SceneObject.CreateTemplate(path);
        holder.AddComponent<RectTransform>().sizeDelta = ReferenceResolution;
        return holder;
    }
}
