using Engine;
using Game;

namespace Desktop;

/// <summary>
/// Looks at the furniture catalogue under the game's light and an orthographic camera like the game's:
/// "furniture" stands every kind at full size in a grid, one column per room; "furniture-tray" shows the tray
/// copies at their tray scale on a board in front of a row of ghosts.
/// </summary>
public static class FurnitureDemo
{
    public const string Name = "furniture", TrayName = "furniture-tray";
    const float CameraPitch = 30f, CameraDistance = 40f;
    const float ColumnSpacing = 6.5f, RowSpacing = 9f;
    static readonly Rgba32 Background = new(0xF4, 0xED, 0xE4), Floor = new(0xD9, 0xD4, 0xCC), Board = new(0xC6, 0x9C, 0x72);

    public static void Register()
    {
        DemoRegistry.Add(Name, BuildGrid);
        DemoRegistry.Add(TrayName, BuildTray);
    }

    static void BuildGrid()
    {
        GameResources.Register();
        var groups = Enum.GetValues<FurnitureGroup>();
        int columns = groups.Max(g => FurnitureCatalog.In(g).Count);
        float width = columns * ColumnSpacing, depth = groups.Length * RowSpacing;
        Stage(new Vec3(0, 1.5f, 0), MathF.Max(depth * 0.32f, width * 0.42f));
        Slab(Vec3.Zero, new Vec3(width + 2f, 0.2f, depth + 2f), Floor);
        for (int r = 0; r < groups.Length; r++)
        {
            var kinds = FurnitureCatalog.In(groups[r]);
            for (int c = 0; c < kinds.Count; c++)
            {
                var at = new Vec3((c - (columns - 1) / 2f) * ColumnSpacing, 0, ((groups.Length - 1) / 2f - r) * RowSpacing);
                FurnitureCatalog.Build(kinds[c], null, at);
                Label(kinds[c].ToString(), at + new Vec3(0, 0.15f, -3.2f));
            }
        }
    }

    static void BuildTray()
    {
        GameResources.Register();
        Stage(new Vec3(0, 1f, 0), 15.5f);
        Slab(new Vec3(0, 0, 7f), new Vec3(16f, 0.2f, 8f), Floor);
        var ghosts = new[] { FurnitureKind.Sofa, FurnitureKind.Wardrobe, FurnitureKind.PottedPlant, FurnitureKind.Bed };
        for (int i = 0; i < ghosts.Length; i++)
            FurnitureCatalog.Build(ghosts[i], null, new Vec3(-5.5f + i * 3.7f, 0.1f, 8f)).BecomeTranparent(0f);
        // The tray copies lie as on the game's tray: upright, at their tray scale, on a board under the room.
        Slab(new Vec3(0, 0, -8f), new Vec3(16f, 0.2f, 12f), Board);
        var all = FurnitureCatalog.All;
        const int perRow = 7;
        for (int i = 0; i < all.Count; i++)
        {
            var at = new Vec3(-6.6f + i % perRow * 2.2f, 0.1f, -3.5f - i / perRow * 2.2f);
            var piece = FurnitureCatalog.Build(all[i], null, at);
            piece.transform.localScale = piece.TavtsanScale;
        }
        new SceneObject("Effects").AddComponent<EffectsShow>();
    }

    /// <summary>A moment after the start, a wrong marker and a star burst over the room, so a screenshot catches both.</summary>
    sealed class EffectsShow : Behaviour
    {
        const float ShowAt = 0.3f;
        bool shown;

        protected override void Update()
        {
            if (shown || Time.time < ShowAt) return;
            shown = true;
            Destroy(Instantiate(GameResources.Wrong!, new Vec3(-3.5f, 3f, 6f), Quat.Identity), WrongMarker.Lifetime);
            Destroy(Instantiate(GameResources.StarParticle!, new Vec3(3.5f, 2f, 6f), Quat.Identity), 3f);
        }
    }

    /// <summary>Camera rig and light as in the game: orthographic, from the front and above; a warm sun from the upper left front.</summary>
    static void Stage(Vec3 target, float orthographicSize)
    {
        var rotation = Euler.ToRotation(new Vec3(CameraPitch, 0, 0));
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        cam.transform.SetPositionAndRotation(target - CameraDistance * Vec3.Transform(Vec3.UnitZ, rotation), rotation);
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = orthographicSize;
        camera.backgroundColor = Background;
        DemoStage.Sun();
    }

    static void Slab(Vec3 top, Vec3 size, Rgba32 colour)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.transform.position = top - new Vec3(0, size.Y / 2f, 0);
        o.transform.localScale = size;
        o.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { name = "Demo floor", color = colour };
    }

    static void Label(string text, Vec3 at)
    {
        var label = new SceneObject("Label").AddComponent<TextMesh>();
        label.text = text;
        label.characterSize = 0.12f;
        label.fontSize = 40;
        label.anchor = TextAnchor.MiddleCenter;
        label.color = new Rgba32(0x33, 0x33, 0x33);
        label.transform.position = at;
    }
}
