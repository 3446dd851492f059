using Engine;

namespace Game;

/// <summary>Nearest-item search and distance sort over lists of values, transforms, scene objects or behaviours.</summary>
public static partial class A
{
    /// <summary>Distance between two items, by the items' type.</summary>
    public static readonly Dictionary<Type, Func<object, object, float>> dicDisFunc = new()
    {
        [typeof(int)] = (a, b) => MathF.Abs((int)a - (int)b),
        [typeof(float)] = (a, b) => MathF.Abs((float)a - (float)b),
        [typeof(Vec2)] = (a, b) => Vec2.Distance((Vec2)a, (Vec2)b),
        [typeof(Vec2i)] = (a, b) => ((Vec2i)a - (Vec2i)b).magnitude,
        [typeof(Vec3)] = (a, b) => Vec3.Distance((Vec3)a, (Vec3)b),
        [typeof(Vec3i)] = (a, b) => ((Vec3i)a - (Vec3i)b).magnitude,
        [typeof(Vec4)] = (a, b) => Vec4.Distance((Vec4)a, (Vec4)b),
        [typeof(Transform)] = (a, b) => Vec3.Distance(((Transform)a).position, ((Transform)b).position),
        [typeof(SceneObject)] = (a, b) => Vec3.Distance(((SceneObject)a).transform.position, ((SceneObject)b).transform.position),
        [typeof(Behaviour)] = (a, b) => Vec3.Distance(((Behaviour)a).transform.position, ((Behaviour)b).transform.position),
    };

    /// <summary>Distance from an item to a point, by the item's type.</summary>
    public static readonly Dictionary<Type, Func<object, Vec3, float>> dicPosDisFunc = new()
    {
        [typeof(Vec3)] = (a, p) => Vec3.Distance((Vec3)a, p),
        [typeof(Transform)] = (a, p) => Vec3.Distance(((Transform)a).position, p),
        [typeof(SceneObject)] = (a, p) => Vec3.Distance(((SceneObject)a).transform.position, p),
        [typeof(Behaviour)] = (a, p) => Vec3.Distance(((Behaviour)a).transform.position, p),
    };

    /// <summary>Index of the item nearest to <paramref name="t"/> (the first of equals); -1 when none can be measured.</summary>
    public static int GetNearIdx<T>(List<T> lis, T t)
    {
        if (DisFunc(lis, dicDisFunc) is not { } dis) return -1;
        return NearIdx(lis, x => dis(x!, t!));
    }

    /// <summary>Index of the item nearest to the point <paramref name="pos"/>; -1 when none can be measured.</summary>
    public static int GetPosNearIdx<T>(List<T> l, Vec3 pos)
    {
        if (DisFunc(l, dicPosDisFunc) is not { } dis) return -1;
        return NearIdx(l, x => dis(x!, pos));
    }

    /// <summary>A new list of the items by ascending distance to <paramref name="t"/>; null for an empty list or an unmeasurable type.</summary>
    public static List<T>? DisSort<T>(List<T> l, T t)
    {
        if (DisFunc(l, dicDisFunc) is not { } dis) return null;
        return l.Select(x => (item: x, d: dis(x!, t!))).OrderBy(p => p.d).Select(p => p.item).ToList();
    }

    /// <summary>The table entry for the list's first item: any behaviour uses the behaviour entry, others their exact type.</summary>
    static TFunc? DisFunc<T, TFunc>(List<T> l, Dictionary<Type, TFunc> table) where TFunc : class
    {
        if (l.Count == 0 || l[0] is not { } first) return null;
        var key = first is Behaviour ? typeof(Behaviour) : first.GetType();
        return table.GetValueOrDefault(key);
    }

    static int NearIdx<T>(List<T> l, Func<T, float> dis)
    {
        int best = -1;
        float bestDis = float.MaxValue;
        for (int i = 0; i < l.Count; i++)
        {
            float d = dis(l[i]);
            if (d < bestDis)
            {
                bestDis = d;
                best = i;
            }
        }
        return best;
    }
}
