using Engine;

namespace Game;

/// <summary>
/// Holds a lathe model: <see cref="UpdateMesh"/> turns the profile <see cref="points"/> round the y axis in
/// <see cref="n"/> steps into this object's mesh. Needs a mesh filter and a mesh renderer on the object.
/// </summary>
public class RotModel : MB
{
    public bool isFill = true;
    public bool isDisUv = true;
    public int n = 8;
    public List<Vec2> points = new() { new Vec2(-0.5f, -0.5f), new Vec2(-0.5f, 0.5f) };
    public Tf t = new(Vec3.Zero, Vec3.Zero, Vec3.One);
    /// <summary>Not an authored value: a copy of the object builds its own.</summary>
    Mesh? built;

    public Mesh? mesh => built;

    public void UpdateMesh()
    {
        Msh.Init(ref built, go);
        Msh.RotModel(ref built, isFill, isDisUv, n, points, t);
    }
}
