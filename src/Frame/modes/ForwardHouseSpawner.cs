using Engine;

namespace Game;

/// <summary>
/// Lines both sides of a straight road along z with random buildings from the resource folder "Shop", back to back
/// and facing the road, until each side is at least <see cref="SideLength"/> units long. A building's footprint is
/// its box collider's size times its world scale; its origin stands at ground level.
/// </summary>
public class ForwardHouseSpawner : MB
{
    public const string BuildingsFolder = "Shop";
    public const float SideLength = 100f;

    public float roadWidth = 30f;
    public float leftLen;
    public float rightLen;
    public float startZ;
    public List<SceneObject> buildings = new();

    protected override void Awake() => buildings = Resources.LoadAll<SceneObject>(BuildingsFolder);

    protected override void Start()
    {
        if (buildings.Count == 0) return;
        while (leftLen < SideLength)
        {
            var (building, s) = PickBuilding();
            Instantiate(building, new Vec3(-s.X / 2 - roadWidth / 2, 0, startZ + leftLen + s.Z / 2), Quat.Identity, transform);
            leftLen += s.Z;
        }
        while (rightLen < SideLength)
        {
            var (building, s) = PickBuilding();
            Instantiate(building, new Vec3(roadWidth / 2 + s.X / 2, 0, startZ + rightLen + s.Z / 2), Q.AngAxis(180, V3.u), transform);
            rightLen += s.Z;
        }
    }

    /// <summary>A random building and its footprint; one without a box collider, or without depth, would never fill a side.</summary>
    (SceneObject building, Vec3 size) PickBuilding()
    {
        var building = Rnd.List(buildings);
        var box = building.Gc<BoxCollider>()
            ?? throw new InvalidOperationException($"The building '{building.name}' needs a box collider for its size");
        var size = V3.Mul(box.size, building.transform.lossyScale);
        if (!(size.Z > 0)) throw new InvalidOperationException($"The building '{building.name}' has no depth ({size.Z})");
        return (building, size);
    }
}
