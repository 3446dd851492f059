using Engine;

namespace Game;

/// <summary>
/// One cell of a texture level grid that needs geometry: its cell and five flags, the body first, then the corners
/// LF (left-front), RF, RB and LB. A cell's front is toward row y + 1, its left toward column x - 1.
/// </summary>
public class LevelTile
{
    public Vec2i pos;
    public bool[] actives;

    public LevelTile(Vec2i pos, bool isBody, bool isLF, bool isRF, bool isRB, bool isLB) : this(pos, new[] { isBody, isLF, isRF, isRB, isLB }) { }

    public LevelTile(Vec2i pos, bool[] actives)
    {
        this.pos = pos;
        this.actives = actives;
    }

    public override string ToString() => $"{pos} [{string.Join(", ", actives)}]";
}
