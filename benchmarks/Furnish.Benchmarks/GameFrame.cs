using Engine;

namespace Furnish.Benchmarks;

/// <summary>
/// One frame of the game in the window: what it cost the game on the main thread (the autoplayer's share taken
/// out), what its drawing cost, what the renderer drew, the threads' CPU time, whether a scene load took effect in
/// it and whether a piece was being carried.
/// </summary>
public readonly record struct GameFrame(Cost cost, Cost drawing, RenderStats stats, CpuTimes cpu, bool load, bool carrying);
