using Engine;
using Game;

namespace MyGame;

/// <summary>The game as the frame's host runs it: its name (the data folder's too), its scene and its built-in player.</summary>
public sealed class CubesGame : HostedGame
{
    public override string Name => "MyGame";

    public override void Boot(GameOptions options) => MainScene.Register();

    public override string StartScene(GameOptions options) => MainScene.Name;

    public override IInputSource CreateAutoPlayer(GameOptions options) => new Autoplay { quitAfterLevels = options.levels };
}
