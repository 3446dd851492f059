using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The 17-room house against the game's level-9 house of 30 pieces, in the window, in alternating pairs. Each house
/// is loaded afresh and timed in two states that are alike in both: idle at the start menu once the tray's copies
/// have settled, then under the autoplayer once it has got going.
/// </summary>
public sealed class HouseComparison(MeteredGame game, int pairs)
{
    const int SettleFrames = 120, IdleFrames = 120, WarmFrames = 60, PlayFrames = 240;

    public readonly List<(HouseFrames game, HouseFrames big)> frames = new();

    public void Run()
    {
        var gameHouses = LevelTemplates.Get();
        var bigHouses = BigHouse.Templates(gameHouses);
        try
        {
            for (int p = 0; p < pairs && !Application.quitRequested; p++)
                frames.Add((Play(gameHouses), Play(bigHouses)));
        }
        finally { Resources.Register(LevelTemplates.ResourcePath, gameHouses); }
    }

    HouseFrames Play(List<SceneObject> houses)
    {
        var result = new HouseFrames();
        Resources.Register(LevelTemplates.ResourcePath, houses);
        GameBoot.LoadLevel(GameBoot.Level);
        game.Drive(new ScriptedInput());
        Run(SettleFrames);
        Measure(IdleFrames, result.idle, result.idleDrawn, null);
        game.Drive(new AutoPlayer());
        Run(WarmFrames);
        Measure(PlayFrames, result.play, result.playDrawn, result.playOutsideDraw);
        return result;
    }

    void Run(int frames)
    {
        for (int f = 0; f < frames; f++) game.Run();
    }

    void Measure(int frames, Samples ms, Samples drawn, Samples? outsideDraw)
    {
        for (int f = 0; f < frames; f++)
        {
            var frame = game.Run();
            if (frame.load) continue;
            ms.Add(frame.cost.ms);
            drawn.Add(frame.stats.draws);
            outsideDraw?.Add(frame.cost.ms - frame.drawing.ms);
        }
    }
}
