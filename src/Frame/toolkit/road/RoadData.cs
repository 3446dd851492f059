using Engine;

namespace Game;

/// <summary>One piece of a grid road: the direction to the next piece, its grid cell and its yaw.</summary>
public class RoadData
{
    public RoadDir dir;
    public Vec3i pos;
    /// <summary>Looks along the horizontal step from the previous piece's cell to this one.</summary>
    public Quat rot;

    public RoadData(RoadDir dir, Vec3i pos, Quat rot)
    {
        this.dir = dir;
        this.pos = pos;
        this.rot = rot;
    }

    public override string ToString() => $"{dir} at {pos}";
}
