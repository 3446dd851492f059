using Engine;

namespace Game;

/// <summary>
/// The human player: the grab loop that carries furniture from the tray into the rooms. Reached through
/// <see cref="A.Player"/>; it starts after the game controller and before the camera and the canvas.
/// </summary>
[ExecutionOrder(-300)]
public class Player : Character
{
    /// <summary>Registers as <see cref="A.Player"/> before the first frame, so later lookups make no search.</summary>
    protected override void Start() => A.Player = this;
}
