using Engine;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// Level 1's tutorial: once play starts, a hand traces the drag from a tray copy (one at rest, so the path stays
/// on it) to its ghost in the room, there and back (a <see cref="TutorialHand"/> on a two-point loop), until the
/// first piece is placed. It steps aside while a piece is carried and whenever the game is not in play.
/// </summary>
public class FirstPlacementHint : MB
{
    public const int TutorialLevel = 1;
    public const string Name = "Tutorial", PathName = "Path", HandName = "Hand";
    /// <summary>The hand's speed along the path in canvas units per second, and its size.</summary>
    const float Speed = 520f, HandSize = 150f;
    /// <summary>A copy slower than this (units per second) lies still on the tray.</summary>
    const float AtRest = 0.05f;

    /// <summary>On an inactive object until play starts; its points are set first (they are read once).</summary>
    public TutorialHand? tutorial;
    bool traced, done;
    /// <summary>The copy carried last: the hand traces it again once it lies on the tray.</summary>
    Furniture? dropped;

    /// <summary>The hint's layer as the HUD's last child, so the hand draws over the HUD; the hand takes no press.</summary>
    public static FirstPlacementHint Build(RectTransform hud)
    {
        var layer = Layer(Name, hud);
        var path = Layer(PathName, layer);
        var hand = Node(HandName, path).sceneObject.AddComponent<Image>();
        hand.sprite = HandSprites.Pointing;
        hand.raycastTarget = false;
        hand.rectTransform.SetLayout(new Vec2(0.5f), new Vec2(0.5f), HandSprites.Pointing.pivot / HandSprites.Pointing.size, new Vec2(HandSize), Vec2.Zero);
        var tutorial = path.sceneObject.AddComponent<TutorialHand>();
        tutorial.handTf = hand.transform;
        tutorial.speed = Speed;
        path.sceneObject.SetActive(false);
        var hint = layer.sceneObject.AddComponent<FirstPlacementHint>();
        hint.tutorial = tutorial;
        return hint;
    }

    protected override void Update()
    {
        if (done || !Alive(tutorial)) return;
        if (GameController.Level != TutorialLevel || A.Player is not { } player) return;
        if (player.furnitureCount > 0)
        {
            done = true;
            Destroy(tutorial!.sceneObject);
            return;
        }
        if (player.grabbingFur is not null)
        {
            // After the drop the path is traced again, from where the copy then lies.
            dropped = player.grabbingFur as Furniture;
            traced = false;
            tutorial!.sceneObject.SetActive(false);
            return;
        }
        if (!traced) traced = IsPlaying && Trace(player);
        else tutorial!.sceneObject.SetActive(IsPlaying);
    }

    /// <summary>Sets the path from a copy on the tray to its ghost, both on screen, and shows the hand; false when there is none yet.</summary>
    bool Trace(Player player)
    {
        var tray = player.GetTavtsan();
        var cam = player.GetCamera();
        if (!Alive(tray) || !Alive(cam)) return false;
        // The copy carried last is waited for and traced again, so the hand picks up where the player left off.
        if (Alive(dropped) && Alive(dropped.originalObject)) return TraceFrom(dropped, cam);
        foreach (var copy in tray.instantiatedfurnitures)
            if (TraceFrom(copy, cam)) return true;
        return false;
    }

    /// <summary>
    /// Sets the path from <paramref name="copy"/> to its ghost when the copy lies still on the tray (not hanging where it
    /// was dropped, nor on its way home) and both are on screen.
    /// </summary>
    bool TraceFrom(Furniture? copy, Camera cam)
    {
        // Rays skip a copy from its pick-up until it is back on the tray.
        if (!Alive(copy) || !Alive(copy.originalObject) || copy.sceneObject.layer == Lyr.IgnoreRaycast
            || copy.rb is { } body && body.velocity.Length() > AtRest) return false;
        var from = cam.WorldToScreenPoint(copy.GetCenter());
        var to = cam.WorldToScreenPoint(copy.originalObject.GetCenter());
        if (!OnScreen(from) || !OnScreen(to)) return false;
        var path = tutorial!.transform;
        tutorial.points = [Local(path, from), Local(path, to)];
        tutorial.handTf!.position = new Vec3(from.X, from.Y, 0f);
        tutorial.sceneObject.SetActive(true);
        return true;
    }

    static bool OnScreen(Vec3 p) => p.Z > 0f && p.X >= 0f && p.X <= Screen.width && p.Y >= 0f && p.Y <= Screen.height;

    static Vec3 Local(Transform path, Vec3 screen) => path.InverseTransformPoint(new Vec3(screen.X, screen.Y, 0f));
}
