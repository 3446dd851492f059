using Engine;

namespace Game;

/// <summary>
/// The grid road generator: a road is a list of <see cref="RoadData"/> pieces. A built road starts at (0, 0, 0),
/// reached from the virtual cells (0, 0, -2) and (0, 0, -1), so its first heading is +z. The random road is found by
/// depth-first search with backtracking over the shared random source, so a seeded run gives the same road.
/// </summary>
public static partial class A
{
    /// <summary>The local offset of the next cell for each <see cref="RoadDir"/>: x right, y up, z forward.</summary>
    static readonly Vec3i[] RoadOffsets =
    {
        new(-1, -1, 0), new(0, -1, 1), new(1, -1, 0),
        new(-1, 0, 0), new(0, 0, 1), new(1, 0, 0),
        new(-1, 1, 0), new(0, 1, 1), new(1, 1, 0),
    };

    static readonly Vec3i RoadUp = new(0, 1, 0);

    static bool GoesUp(RoadDir d) => d >= RoadDir.LU;
    static bool GoesLevel(RoadDir d) => d is >= RoadDir.L and <= RoadDir.R;
    static bool GoesDown(RoadDir d) => d <= RoadDir.RD;

    /// <summary>
    /// A random road of <paramref name="n"/> pieces: <paramref name="staF"/> forward pieces, the searched ones, then
    /// <paramref name="endF"/> forward pieces. When the search finds no road it leaves nothing, and the road is shorter.
    /// </summary>
    public static List<RoadData> RoadCreateDatas(int n, int staF, int endF)
    {
        var datas = new List<RoadData>();
        for (int s = 0; s < staF; s++)
        {
            var cell = RoadCurPos(RoadDir.F, RoadDatasPos(datas, s - 2), RoadDatasPos(datas, s - 1));
            datas.Add(new RoadData(RoadDir.F, cell, RoadCurRot(RoadDatasPos(datas, s - 1), cell)));
        }
        bool isDone = false;
        int count = datas.Count;
        RoadCreateData(RoadDir.F, RoadDir.F, RoadDatasPos(datas, count - 2), RoadDatasPos(datas, count - 1), 0, n - staF - endF, datas, ref isDone);
        for (int e = 0; e < endF; e++) AddForwardPiece(datas);
        return datas;
    }

    /// <summary>
    /// One end-run piece, continuing from the last two pieces. With fewer than two, the virtual start cells stand in
    /// for the missing ones (and F for a missing last direction), so the run goes on as a road built from the start.
    /// </summary>
    static void AddForwardPiece(List<RoadData> datas)
    {
        int count = datas.Count;
        var lastDir = count > 0 ? datas[^1].dir : RoadDir.F;
        Vec3i last = RoadDatasPos(datas, count - 1), beforeLast = RoadDatasPos(datas, count - 2);
        var cell = RoadCurPos(lastDir, beforeLast, last);
        datas.Add(new RoadData(RoadDir.F, cell, RoadCurRot(last, cell)));
    }

    /// <summary>The road that follows <paramref name="dirs"/> from the virtual start, one piece per direction.</summary>
    public static List<RoadData> RoadDirs2Datas(IReadOnlyList<RoadDir> dirs)
    {
        var datas = new List<RoadData>();
        RoadDir curDir = RoadDir.F;
        Vec3i curPrvPos = default, curPos = default;
        RoadAddDatas(RoadDir.F, new Vec3i(0, 0, -2), new Vec3i(0, 0, -1), dirs, datas, ref curDir, ref curPrvPos, ref curPos);
        return datas;
    }

    /// <summary>
    /// Appends one piece per direction of <paramref name="dirs"/>, continuing from the piece at <paramref name="prvPos"/>
    /// (direction <paramref name="prvDir"/>, the one before it at <paramref name="prvPrvPos"/>). The reference arguments
    /// end as the last appended piece's direction, the cell before it and its cell; no direction leaves them as they are.
    /// </summary>
    public static void RoadAddDatas(RoadDir prvDir, Vec3i prvPrvPos, Vec3i prvPos, IReadOnlyList<RoadDir> dirs, List<RoadData> datas,
        ref RoadDir curDir, ref Vec3i curPrvPos, ref Vec3i curPos)
    {
        foreach (var dir in dirs)
        {
            var cell = RoadCurPos(prvDir, prvPrvPos, prvPos);
            datas.Add(new RoadData(dir, cell, RoadCurRot(prvPos, cell)));
            curDir = dir;
            curPrvPos = prvPos;
            curPos = cell;
            prvDir = dir;
            prvPrvPos = prvPos;
            prvPos = cell;
        }
    }

    /// <summary>
    /// The cell after the piece at <paramref name="prvPos"/> with direction <paramref name="prvDir"/>, the piece before
    /// it lying at <paramref name="prvPrvPos"/>. The heading is the last step with its rise ignored.
    /// </summary>
    public static Vec3i RoadCurPos(RoadDir prvDir, Vec3i prvPrvPos, Vec3i prvPos)
    {
        var h = prvPos - prvPrvPos;
        h.y = 0;
        var right = new Vec3i(h.z, 0, -h.x);
        var o = RoadOffsets[(int)prvDir];
        return prvPos + right * o.x + RoadUp * o.y + h * o.z;
    }

    /// <summary>The yaw of a piece at <paramref name="curPos"/> reached from <paramref name="prvPos"/>.</summary>
    public static Quat RoadCurRot(Vec3i prvPos, Vec3i curPos) => Q.LookRot(new Vec3(curPos.x - prvPos.x, 0, curPos.z - prvPos.z));

    /// <summary>
    /// Whether the cells that follow the given state along <paramref name="dirs"/> collide with a piece of
    /// <paramref name="datas"/>: the same cell, or a cell directly above or below that a rise or a drop would cut into.
    /// </summary>
    public static bool RoadIsOverlap(RoadDir prvDir, Vec3i prvPrvPos, Vec3i prvPos, IReadOnlyList<RoadDir> dirs, List<RoadData> datas)
    {
        var cells = new Vec3i[dirs.Count];
        for (int k = 0; k < cells.Length; k++)
            cells[k] = k switch
            {
                0 => RoadCurPos(prvDir, prvPrvPos, prvPos),
                1 => RoadCurPos(dirs[0], prvPos, cells[0]),
                _ => RoadCurPos(dirs[k - 1], cells[k - 2], cells[k - 1]),
            };
        foreach (var piece in datas)
            for (int k = 0; k < cells.Length; k++)
                if (RoadCollides(piece, cells[k], dirs[k])) return true;
        return false;
    }

    /// <summary>A piece <paramref name="p"/> in the way of a new piece at <paramref name="x"/> with direction <paramref name="d"/>.</summary>
    static bool RoadCollides(RoadData p, Vec3i x, RoadDir d)
    {
        if (p.pos == x) return true;
        if (GoesUp(d)) return p.pos == x + RoadUp || (p.pos == x + RoadUp * 2 && GoesDown(p.dir));
        if (GoesLevel(d)) return (p.pos == x + RoadUp && GoesDown(p.dir)) || (p.pos == x - RoadUp && GoesUp(p.dir));
        return p.pos == x - RoadUp || (p.pos == x - RoadUp * 2 && GoesUp(p.dir));
    }

    /// <summary>
    /// One step of the search: places the piece after the given state with direction <paramref name="curDir"/> when it,
    /// and two cells straight ahead of it, are free, then tries the nine directions in shuffled order for the next
    /// piece; a dead end removes the piece again. <paramref name="isDone"/> is set once <paramref name="len"/> pieces stand.
    /// </summary>
    public static void RoadCreateData(RoadDir prvDir, RoadDir curDir, Vec3i prvPrvPos, Vec3i prvPos, int iLen, int len, List<RoadData> datas,
        ref bool isDone)
    {
        if (isDone) return;
        if (iLen >= len)
        {
            isDone = true;
            return;
        }
        var cur = RoadCurPos(prvDir, prvPrvPos, prvPos);
        if (RoadIsOverlap(prvDir, prvPrvPos, prvPos, new[] { curDir, RoadDir.F, RoadDir.F }, datas)) return;
        datas.Add(new RoadData(curDir, cur, RoadCurRot(prvPos, cur)));
        var candidates = Enum.GetValues<RoadDir>().ToList();
        Shuffle(ref candidates);
        foreach (var d in candidates) RoadCreateData(curDir, d, prvPos, cur, iLen + 1, len, datas, ref isDone);
        if (!isDone) datas.RemoveAt(datas.Count - 1);
    }

    /// <summary>The cell of piece <paramref name="i"/>, or the virtual start cell (0, 0, i) for a negative index.</summary>
    public static Vec3i RoadDatasPos(List<RoadData> datas, int i) => i < 0 ? new Vec3i(0, 0, i) : datas[i].pos;
}
