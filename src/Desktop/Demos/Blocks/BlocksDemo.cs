using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo blocks</c>: a paddle under the finger (<see cref="PlayerBlocksBusterController"/>) keeps a ball in play
/// against a wall of blocks; the ball bounces off walls, paddle and blocks through the engine's contact calls, and
/// every block it hits breaks. Clear the wall to complete the level; three balls lost end the game.
/// </summary>
public sealed class BlocksDemo : DemoGame
{
    public const float HalfWidth = 5.5f, FarZ = 9f, PaddleZ = -7.2f;
    const float Depth = 2f * FarZ + 1f, WallHeight = 1f, BlockHeight = 0.8f;
    const int Columns = 7;
    static readonly Vec3 BlockSize = new(1.36f, BlockHeight, 0.62f), PaddleSize = new(2.8f, 0.7f, 0.55f);

    public override string Name => "blocks";
    protected override string Title => "Blocks";
    protected override string Tagline => "Break the wall, keep the ball";
    protected override string Hint => "Drag to move the paddle";

    /// <summary>The rows of blocks of each level (<c>levels/blocks.json</c>: two at level 1, one more every second level, up to six).</summary>
    protected override IReadOnlyList<LevelValue> LevelValues { get; } = [new("rows", 1, 6)];

    protected override void BuildLevel(Transform root, LevelRow level)
    {
        DemoLook.Arena(root, new Vec2(2f * HalfWidth, Depth), WallHeight, near: false);
        int rows = level["rows"];
        float pitchX = 2f * HalfWidth / Columns, pitchZ = BlockSize.Z + 0.3f;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                var at = new Vec3(-HalfWidth + pitchX * (c + 0.5f), BlockHeight / 2f, FarZ - 1.2f - r * pitchZ);
                var block = DemoLook.Box($"Block {r}.{c}", root, at, BlockSize, DemoLook.Fabrics[r % DemoLook.Fabrics.Length]);
                block.AddComponent<Brick>();
            }
    }

    protected override void BuildStage(GameController gc, Transform canvas)
    {
        DemoLook.Camera(new Vec3(0, 25f, -14f), new Vec3(0, 0, 0.3f), 50f);
        var paddle = DemoLook.Box("Paddle", null, new Vec3(0, BallHeight, PaddleZ), PaddleSize, DemoLook.Navy);
        paddle.AddComponent<RigidBody>().isKinematic = true;
        paddle.AddComponent<PlayerBlocksBusterController>();
        var strip = paddle.AddComponent<KeepInside>();
        float reach = HalfWidth - PaddleSize.X / 2f;
        strip.min = new Vec2(-reach, -8.6f);
        strip.max = new Vec2(reach, -5f);
        var ball = DemoLook.Shape(PrimitiveType.Sphere, "Ball", null, new Vec3(0, BallHeight, PaddleZ + 1f), new Vec3(BallSize), DemoLook.Mustard);
        ball.AddComponent<RigidBody>();
        var rules = ball.AddComponent<BlocksBall>();
        rules.paddle = paddle.transform;
        gc.sceneObject.AddComponent<BlocksRound>().ball = rules;
    }

    public const float BallHeight = 0.5f, BallSize = 0.7f;

    public override DemoScript CreateScript() => new BlocksScript();
}
