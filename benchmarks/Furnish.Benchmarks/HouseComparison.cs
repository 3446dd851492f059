using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The 17-room house against the game's level-9 house of 30 pieces, in the window, in alternating pairs: each house
/// is loaded afresh, autoplayed for a while to get going, then its frames are timed under the autoplayer.
/// </summary>
public sealed class HouseComparison(MeteredGame game, int pairs, int warmFrames, int measuredFrames)
{
    public readonly List<(Samples game, Samples big)> frames = new();
    public readonly Samples gameDrawn = new(), bigDrawn = new(), gameLogic = new(), bigLogic = new();

    public void Run()
    {
        var gameHouses = LevelTemplates.Get();
        var bigHouses = BigHouse.Templates(gameHouses);
        try
        {
            for (int p = 0; p < pairs && !Application.quitRequested; p++)
            {
                var pair = (game: new Samples(), big: new Samples());
                Play(gameHouses, pair.game, gameDrawn, gameLogic);
                Play(bigHouses, pair.big, bigDrawn, bigLogic);
                frames.Add(pair);
            }
        }
        finally { Resources.Register(LevelTemplates.ResourcePath, gameHouses); }
    }

    void Play(List<SceneObject> houses, Samples frameMs, Samples drawn, Samples logicMs)
    {
        Resources.Register(LevelTemplates.ResourcePath, houses);
        GameBoot.LoadLevel(GameBoot.Level);
        game.Drive(new AutoPlayer());
        for (int f = 0; f < warmFrames; f++) game.Run();
        for (int f = 0; f < measuredFrames; f++)
        {
            var frame = game.Run();
            if (frame.load) continue;
            frameMs.Add(frame.cost.ms);
            logicMs.Add(frame.cost.ms - frame.drawing.ms);
            drawn.Add(frame.stats.draws);
        }
    }
}
