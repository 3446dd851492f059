using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>Tells the frames in which a scene load took effect: the game controller seen before is gone.</summary>
public sealed class SceneWatch
{
    GameController? controller;

    /// <summary>Whether a load took effect since the last call (the first call counts the scene it finds as loaded).</summary>
    public bool Reloaded()
    {
        if (EngineObject.Alive(controller)) return false;
        controller = EngineObject.FindObjectOfType<GameController>();
        return true;
    }
}
