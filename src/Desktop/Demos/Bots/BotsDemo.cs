using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo bots</c>: the player (a joystick, <see cref="PlayerHoleIoController"/>) among seven wandering bots,
/// racing them for the coins on the floor. Bots get their leaderboard entries with generated names and colours and
/// wear name tags: waypoint markers with distances, off-screen arrows at the border, or labels that follow them in
/// the world, as the follow type says (the F key and the TAGS button cycle it). Touching a bot tags it out. When
/// the coins are gone, leading the board completes the level.
/// </summary>
public sealed class BotsDemo : DemoGame
{
    public const float HalfSize = 14f;
    const int Bots = 7;
    const float CoinSize = 0.9f, KeepClear = 2.5f;

    public override string Name => "bots";
    protected override string Title => "Bots";
    protected override string Tagline => "Beat the bots to the coins";
    protected override string Hint => "Hold and drag to run · touch a bot to tag it";

    /// <summary>The coins of each level (<c>levels/bots.json</c>: thirty at level 1 and five more each level).</summary>
    protected override IReadOnlyList<LevelValue> LevelValues { get; } = [new("coins", 1, 400)];

    protected override void BuildLevel(Transform root, LevelRow level)
    {
        DemoLook.Arena(root, new Vec2(2f * HalfSize, 2f * HalfSize), 1.2f);
        int coins = level["coins"];
        for (int i = 0; i < coins; i++)
        {
            var at = DemoLook.FloorPoint(new Vec2(HalfSize - 1f), KeepClear) + new Vec3(0, 0.55f, 0);
            var coin = DemoLook.Shape(PrimitiveType.Cylinder, $"Coin {i}", root, at, new Vec3(CoinSize, 0.06f, CoinSize), DemoLook.Mustard);
            coin.transform.rotation = Q.Euler(90f, 0f, 0f);
            var trigger = coin.GetComponent<CapsuleCollider>()!;
            trigger.isTrigger = true;
            coin.AddComponent<Coin>();
        }
    }

    protected override void BuildStage(GameController gc, Transform canvas)
    {
        gc.followType = FollowType.HudPointer;
        // Of the eight characters, the off-screen ones are pointed at once two bots are tagged out.
        gc.showFollowLive = 6;
        Resources.Register(BotSpawner.BotPath, BotTemplates.Bot());
        var player = CubesDemo.Runner("Player", DemoLook.Coral);
        player.AddComponent<PlayerHoleIoController>().speed = 8f;
        player.AddComponent<Character>().data = new LeaderBoardData("You", 0, 0, true, true, gc.playerCol);
        player.AddComponent<Tagger>();
        var area = player.AddComponent<KeepInside>();
        area.min = new Vec2(-HalfSize + 0.6f, -HalfSize + 0.6f);
        area.max = -area.min;

        // The viewer of the markers: at the player, always facing up the screen.
        var viewer = new SceneObject("Viewer").AddComponent<Follow>();
        viewer.followTf = player.transform;
        var markers = new SceneObject("Markers").AddComponent<HWPManager>();
        markers.LocalPlayer = viewer.transform;
        markers.offScreenArrowDis = 6f;
        markers.offScreenNameDis = 60f;
        markers.TextStyle.fontStyle = FontStyle.Bold;
        markers.TextStyle.normal.textColor = Rgba.white;

        // Looking ahead of the player, so that most of the view lies in front of the markers' viewer.
        var cam = DemoLook.Camera(new Vec3(0, 21f, -14f), new Vec3(0, 0, 5f), 55f);
        var follow = cam.sceneObject.AddComponent<FollowCamera>();
        follow.target = player.transform;
        follow.offset = cam.transform.position;

        new SceneObject("Bots").AddComponent<BotSpawner>().n = Bots;
        new SceneObject("Scatter").AddComponent<BotScatter>().halfSize = HalfSize - 2f;
        var hud = canvas.Find(HudPlay.Name)!;
        gc.sceneObject.AddComponent<NameCycler>().button = BotsHud.TagsButton(hud);
        gc.sceneObject.AddComponent<BotsRound>().board = BotsHud.Board(hud);
    }

    public override DemoScript CreateScript() => new BotsScript();
}
