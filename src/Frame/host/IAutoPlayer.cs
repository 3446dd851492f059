using Engine;

namespace Game;

/// <summary>A built-in player that can give a run up when it stops getting anywhere.</summary>
public interface IAutoPlayer : IInputSource
{
    bool stalled { get; }
}
