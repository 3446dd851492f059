using Engine;

namespace Game;

/// <summary>
/// The camera rig: follows the tray after every frame, sizes itself to the screen and glides between poses;
/// reached through <see cref="A.CM"/>. It starts after the player and before the canvas.
/// </summary>
[ExecutionOrder(-200)]
public class CameraController : Singleton<CameraController>;
