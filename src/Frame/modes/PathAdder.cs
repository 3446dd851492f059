using Engine;

namespace Game;

/// <summary>
/// Flies <see cref="myObj"/> to <see cref="target"/> along an arc: <see cref="OnStart"/> builds a smooth path from the
/// object over a middle waypoint raised above the first tenth of the way; while <see cref="isMover"/> is set the object
/// travels it at <see cref="speed"/> units per second and rests at the end.
/// </summary>
public class PathAdder : MB
{
    public SceneObject? myObj;
    public Transform? target;
    /// <summary>The waypoint path generator; its waypoints are appended to.</summary>
    public PathGenerator? example;
    public Transform? midTf;
    public bool isMover;
    PathComponent? path;
    public float speed = 35f;
    public float distanceTravelled;

    /// <summary>Places the middle waypoint, hands the three waypoints to the generator and builds the path on this object.</summary>
    public void OnStart()
    {
        if (!Alive(myObj) || !Alive(target) || !Alive(midTf) || !Alive(example)) return;
        var from = myObj.transform.position;
        midTf.position = from + 0.1f * (target.position - from) + new Vec3(0, 5, 0);
        example.waypoints.AddRange(new[] { myObj.transform, midTf, target });
        path = sceneObject.Gc<PathComponent>();
        example.Build(path);
    }

    protected override void Update()
    {
        if (!isMover || !Alive(path) || !Alive(myObj)) return;
        distanceTravelled += speed * Time.deltaTime;
        myObj!.transform.position = path!.GetPointAtDistance(distanceTravelled);
    }

    public static Vec3 LerpByDistance(Vec3 A, Vec3 B, float x) => A + (B - A) * x;
}
