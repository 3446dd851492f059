using Engine;

namespace Game;

/// <summary>
/// The main scene "Main": game controller, player, camera rig, light, the two trays, the level spawner with the
/// house templates, the interface canvas and the on-screen log of errors. The camera looks at the first room from the front and above; the
/// main tray faces the camera in the lower third of the view, nearer to it than the rooms, and the camera follows
/// the tray from room to room.
/// </summary>
public static class MainScene
{
    const float CameraPitch = 35f, CameraDistance = 30f;
    /// <summary>How far below the view's centre the first room's floor centre sits on screen, in units.</summary>
    const float RoomScreenRise = 3.3f;
    /// <summary>The tray's centre on screen, below the view's centre, and its distance in front of the rooms.</summary>
    const float TrayScreenDrop = 6.4f, TrayNearer = 10f;
    static readonly Vec2 TraySize = new(12f, 10f), SmallTraySize = new(2.5f, 1.5f);
    const float SmallTrayRim = 0.45f;
    /// <summary>
    /// How far the first room (walls and pieces) reaches above the view's centre and across it, and the tray with its
    /// copies below it and across it, in units on screen: what the camera keeps whole in view on any window.
    /// </summary>
    const float RoomReachUp = 11.8f, RoomHalfWidth = 7.6f, TrayReachDown = 12.7f, TrayHalfWidth = 6.1f;
    /// <summary>
    /// With the tray beside the room (a wide window): the gap between them, the room's middle above its floor centre,
    /// and how far either reaches above and below its middle, in units on screen; the two middles are level.
    /// </summary>
    const float SideGap = 0.8f, RoomMiddleRise = 2.6f, SideHalfHeight = 6.3f;
    const float SideHalfWidth = RoomHalfWidth + SideGap / 2f + TrayHalfWidth;
    const float CloseUpApproach = 0.45f, CloseUpAcross = -0.3f;

    static readonly Rgba32 Background = Palette.Hex(0xF4EDE4), BackgroundLow = Palette.Hex(0xE6EEF5), Sunlight = Palette.Hex(0xFFF4E5);
    /// <summary>A cool sky over a warm floor's bounce: tops take a blue fill, undersides a warm one, fronts about even.</summary>
    static readonly Rgba SkyAmbient = new(0.5f, 0.54f, 0.62f, 1f), GroundAmbient = new(0.44f, 0.39f, 0.36f, 1f);
    /// <summary>Above 1 so that walls and fronts, which meet the light at a slant, keep their pastel brightness.</summary>
    const float SunIntensity = 1.35f;
    /// <summary>The background's corners a little darker, so the eye rests on the house and the tray.</summary>
    const float Vignette = 0.14f;

    static Quat CameraRotation => Euler.ToRotation(new Vec3(CameraPitch, 0, 0));
    static Vec3 ToCamera => -Vec3.Transform(Vec3.UnitZ, CameraRotation);
    static Vec3 ScreenUp => Vec3.Transform(Vec3.UnitY, CameraRotation);
    /// <summary>The point at the centre of the view while the first room is shown.</summary>
    static Vec3 ViewCentre => -RoomScreenRise * ScreenUp;

    /// <summary>Registers the game's resources and the scene; call once at start-up, before loading "Main".</summary>
    public static void Register()
    {
        GameResources.Register();
        Scenes.Register(CanvasController.MainScene, Build);
    }

    static void Build()
    {
        var gc = new SceneObject("GameController").AddComponent<GameController>();
        // Presses on the menus' fields and buttons must not start or end play by themselves.
        gc.isStartButton = true;
        gc.isPauseButton = true;
        gc.levelCompletedWaitTime = HudScreens.ResultBeat;
        HudContent.AuthorBoards(gc);
        gc.sceneObject.AddComponent<PlacementPoints>();
        new SceneObject("PauseKey").AddComponent<PauseKey>();
        new SceneObject("ExceptionHandler").AddComponent<ExceptionHandler>();
        new SceneObject("Music").AddComponent<MusicPlayer>();
        BuildLight();
        var canvas = HudContent.Build();
        FirstPlacementHint.Build((RectTransform)canvas.transform.Find(HudPlay.Name)!);
        canvas.GetComponent<CanvasController>()!.shownScore = () => PlacementPoints.current?.shownScore;
        var tray = BuildTrays(canvas, out var smallTray);
        var cam = BuildCameraRig(tray, canvas.GetComponent<CanvasScaler>());
        Arrange(tray);
        BuildPlayer(cam);
        // The end screens' boards: the player and four generated players.
        new SceneObject("Bots").AddComponent<BotSpawner>().n = HudStyle.EndBoardRows - 1;
        var spawner = new SceneObject("LevelSpawner").AddComponent<HouseSpawner>();
        spawner.Tavtsan = tray;
        spawner.SmallTavtsan = smallTray;
        spawner.Levels = new List<SceneObject>(LevelTemplates.Get());
    }

    /// <summary>A warm sun from the upper left front and a cool sky's fill, so tops are brightest and fronts read clearly.</summary>
    static void BuildLight()
    {
        var light = new SceneObject("Light").AddComponent<Light>();
        light.color = Sunlight;
        light.intensity = SunIntensity;
        light.transform.rotation = Euler.ToRotation(new Vec3(40f, 25f, 0f));
        RenderSettings.ambientSkyColor = SkyAmbient;
        RenderSettings.ambientGroundColor = GroundAmbient;
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.vignette = Vignette;
    }

    /// <summary>The tray's up axis points at the camera, its x runs across the screen and its z up the screen.</summary>
    static Tavtsan BuildTrays(SceneObject canvas, out SmallTavtsan smallTray)
    {
        var rotation = Transform.FromToRotation(Vec3.UnitY, ToCamera);
        var tray = TrayBuilder.Build<Tavtsan>("Tavtsan", ViewCentre - TrayScreenDrop * ScreenUp + TrayNearer * ToCamera, rotation, TraySize);
        // The room buttons' layer is the HUD element that shows and hides with them.
        tray.grx = canvas.transform.Find($"{HudPlay.Name}/{HudPlay.RoomButtons}")?.sceneObject;
        // Shown only in a close-up, where it places itself in front of the camera.
        smallTray = TrayBuilder.Build<SmallTavtsan>("SmallTavtsan", Vec3.Zero, Quat.Identity, SmallTraySize, SmallTrayRim);
        smallTray.sceneObject.AddComponent<SmallTrayPlacement>();
        smallTray.sceneObject.SetActive(false);
        return tray;
    }

    static Camera BuildCameraRig(Tavtsan tray, CanvasScaler? hudScaler)
    {
        var o = new SceneObject("CameraRig");
        o.transform.SetPositionAndRotation(ViewCentre + CameraDistance * ToCamera, CameraRotation);
        var rig = o.AddComponent<CameraController>();
        var cam = new SceneObject("Main Camera", o.transform) { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = CameraController.OrthographicSizeFor(Screen.width, Screen.height);
        Backdrop(cam);
        var closeUp = new SceneObject("Close-up Camera", o.transform) { tag = Camera.MainCameraTag };
        var persCam = closeUp.AddComponent<Camera>();
        Backdrop(persCam);
        closeUp.SetActive(false);
        rig.cam = cam;
        rig.persCam = persCam;
        rig.followTf = tray.transform;
        Frame(rig, hudScaler);
        return cam;
    }

    /// <summary>A soft vertical gradient from warm at the top to cool at the bottom, behind every view.</summary>
    static void Backdrop(Camera camera)
    {
        camera.backgroundColor = Background;
        camera.backgroundBottomColor = BackgroundLow;
    }

    /// <summary>The room above the top row of pills, the tray above the hint, the room buttons beside the tray in their margin.</summary>
    static void Frame(CameraController rig, CanvasScaler? hudScaler)
    {
        rig.reachUp = RoomReachUp;
        rig.roomHalfWidth = RoomHalfWidth;
        rig.reachDown = TrayReachDown;
        rig.trayHalfWidth = TrayHalfWidth;
        rig.hudScaler = hudScaler;
        rig.hudTop = HudStyle.Margin + HudStyle.LevelPillSize.Y;
        rig.hudBottom = HudStyle.Margin + HudStyle.HintPillSize.Y;
        rig.hudSide = HudStyle.RoomButtonSize.X;
        // Beside each other, the room reaches the screen's corners: the tallest corner pill and the room buttons' whole margin.
        rig.sideReach = new Vec2(SideHalfWidth, SideHalfHeight);
        rig.sideBands = new Vec2(HudStyle.Margin + HudStyle.RoomButtonSize.X, HudStyle.Margin + HudStyle.ScorePillSize.Y);
        // A wide window's close-up: nearly twice as near the items, kept left of the small tray.
        rig.closeUpApproach = CloseUpApproach;
        rig.closeUpAcross = CloseUpAcross;
    }

    /// <summary>
    /// The tray beside the room on a wide window: the pair centred across the view, the room on the left, the tray on
    /// the right, where the next room's arrow is.
    /// </summary>
    static void Arrange(Tavtsan tray)
    {
        var arrangement = tray.sceneObject.AddComponent<TrayArrangement>();
        arrangement.tray = tray;
        float roomMiddle = -SideHalfWidth + RoomHalfWidth, trayMiddle = SideHalfWidth - TrayHalfWidth;
        var sideViewCentre = -roomMiddle * Vec3.UnitX + RoomMiddleRise * ScreenUp;
        arrangement.viewShift = sideViewCentre - ViewCentre;
        arrangement.trayShift = sideViewCentre + trayMiddle * Vec3.UnitX - (ViewCentre - TrayScreenDrop * ScreenUp);
    }

    static void BuildPlayer(Camera cam)
    {
        var player = new SceneObject("Player").AddComponent<Player>();
        player.mainCamera = cam;
        player.Wrong = GameResources.Wrong;
        player.data = new LeaderBoardData("You", 0f, 0f, true, true, Rgba.white);
    }
}
