using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The game one metered frame at a time, in the window (with its renderer metered) or headless, driven by whatever
/// input it is given.
/// </summary>
public sealed class MeteredGame(Action runFrame, MeteredRenderer? metered, ThreadClocks clocks)
{
    readonly SceneWatch scenes = new();
    readonly AutoPlayScene scene = new();
    TimedInput input = new(new ScriptedInput());

    public AutoPlayScene view => scene;

    /// <summary>From the next frame on, <paramref name="source"/> plays (an autoplayer, or an idle pointer).</summary>
    public void Drive(IInputSource source) => Input.source = input = new TimedInput(source);

    public GameFrame Run()
    {
        var cpu = clocks.Now();
        var start = Cost.Now();
        runFrame();
        var cost = Cost.Since(start) - input.last;
        var threads = clocks.Now() - cpu;
        threads = threads with { mainMs = threads.mainMs - input.last.ms };
        bool load = scenes.Reloaded();
        return new GameFrame(cost, metered?.last ?? default, metered?.game.stats ?? default, threads, load, scene.Player?.grabbingFur is not null);
    }
}
