using System.Collections;
using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo hud</c> and its variants: the main scene's canvas over a plain background, showing one screen each
/// (<c>hud</c> the HUD in play, <c>hud-night</c> the same in the HUD's second skin, <c>hud-menu</c>, <c>hud-pause</c>,
/// <c>hud-settings</c> over the pause menu, <c>hud-complete</c>, <c>hud-gameover</c>, <c>hud-gameover2</c> the
/// uncompleted one, <c>hud-newbest</c>), filled with sample values.
/// </summary>
public static class HudDemo
{
    const int SampleLevel = 3;
    /// <summary>The level-completed board shows fewer entries than it has rows: it shrinks to them.</summary>
    const int CompletedEntries = 3;
    const float SampleScore = 1250f, SampleBest = 2400f;
    /// <summary>The pause comes once the HUD's buttons have popped in: while paused game time, and their pop-in, stand still.</summary>
    const float PauseAfter = 0.4f;

    static readonly Dictionary<string, Action<CanvasController>> Screens = new()
    {
        ["hud"] = cc => InPlay(cc),
        ["hud-night"] = cc => InPlay(cc),
        ["hud-menu"] = _ => { },
        ["hud-pause"] = cc => { InPlay(cc); cc.Pause(PauseAfter); },
        ["hud-settings"] = cc => { InPlay(cc); cc.Pause(PauseAfter); A.GS.Show(); },
        ["hud-complete"] = cc =>
        {
            cc.levelCompleted!.time = 0f;   // no replay: there is no main scene to load here
            InPlay(cc);
            cc.LevelCompleted(0f, SampleLevel, Entries().Take(CompletedEntries).ToList());
        },
        ["hud-gameover"] = cc => Ended(cc).GameOver(0f, SampleScore, SampleBest, SampleLevel, Entries(), isComplete: true),
        ["hud-gameover2"] = cc => Ended(cc).GameOver(0f, SampleScore, SampleBest, SampleLevel, Entries(), isComplete: false),
        ["hud-newbest"] = cc => Ended(cc).NewBest(0f, SampleBest, SampleLevel, Entries()),
    };

    static readonly Dictionary<string, Func<FlexibleUIData>> Skins = new() { ["hud-night"] = HudSkin.Night };

    public static void Register()
    {
        foreach (var (name, show) in Screens)
        {
            DemoRegistry.Add(name, () => Build(show, Skins.GetValueOrDefault(name)?.Invoke()));
        }
    }

    static void Build(Action<CanvasController> show, FlexibleUIData? skin)
    {
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>().backgroundColor = new Rgba32(0xE6, 0xEE, 0xF5);
        // The leaderboards take their colours from the game controller; a disabled one lends them without playing.
        var gc = new SceneObject("GameController").AddComponent<GameController>();
        gc.enabled = false;
        HudContent.AuthorBoards(gc);
        var cc = HudContent.Build(skin: skin).GetComponent<CanvasController>()!;
        cc.StartRoutine(AfterStart(cc, show));
    }

    /// <summary>One frame in, after the controller's start has shown the menu.</summary>
    static IEnumerator AfterStart(CanvasController cc, Action<CanvasController> show)
    {
        yield return null;
        show(cc);
    }

    static void InPlay(CanvasController cc)
    {
        cc.ShowHud();
        cc.HudScore(SampleScore);
        cc.HudLevelBar(SampleLevel);
    }

    /// <summary>End screens follow play: the menu has gone and the HUD is up.</summary>
    static CanvasController Ended(CanvasController cc)
    {
        InPlay(cc);
        return cc;
    }

    static List<LeaderBoardData> Entries() =>
    [
        new("Mila", 2100, 0, false, true, new Rgba32(0x3D, 0x5A, 0x80)),
        new("You", SampleScore, 0, true, true, A.GC.playerCol),
        new("Oskar", 1800, 0, false, true, new Rgba32(0x84, 0xA5, 0x9D)),
        new("Noor", 900, 0, false, true, new Rgba32(0xC9, 0xA2, 0x27)),
        new("Tomas", 400, 0, false, true, new Rgba32(0xA4, 0x75, 0x51)),
    ];
}
