using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// One alternative furniture set of a room. It counts its placed pieces and owns the look of the room's walls and
/// floor: plain while it is being furnished, its finished materials fading in from white once it is complete.
/// </summary>
public class RoomFurniture : BaseFurContainer
{
    const float FadeDuration = 1f;

    public List<Furniture> Furnitures = new();
    public List<SceneObject> Walls = new();
    public SceneObject? Floor;
    public Material? WallBefore;
    public Material? WallAfter;
    public Material? FloorBefore;
    public Material? FloorAfter;
    public int ChangeMatCount;

    /// <summary>Runs once the set has been chosen, since a set stays inactive until then.</summary>
    protected override void Start() => ChangeWallFloorStartMat();

    /// <summary>Counts one placed piece; the last one finishes the room. Equality only: later calls change nothing.</summary>
    public override void IncreaseCounter()
    {
        ChangeMatCount++;
        if (ChangeMatCount == Furnitures.Count) ChangeWallFloorEndMat();
    }

    public List<Furniture> GetFurnitures() => Furnitures;

    void ChangeWallFloorStartMat()
    {
        foreach (var wall in Walls) SetMaterial(wall, WallBefore);
        SetMaterial(Floor, FloorBefore);
    }

    void ChangeWallFloorEndMat()
    {
        Sfx.Play(Sfx.RoomDone);
        RoomMoment.Play(this);
        foreach (var wall in Walls) FinishSurface(wall, WallAfter);
        FinishSurface(Floor, FloorAfter);
    }

    void FinishSurface(SceneObject? surface, Material? after)
    {
        var r = SetMaterial(surface, after);
        if (r is not null) StartRoutine(ColorFade(r, Rgba.white, after!.color));
    }

    /// <summary>The surface's renderer after taking <paramref name="material"/>; null when either is missing.</summary>
    static Renderer? SetMaterial(SceneObject? surface, Material? material)
    {
        var r = Alive(surface) ? surface.GetComponent<Renderer>() : null;
        if (r is null || material is null) return null;
        r.sharedMaterial = material;
        return r;
    }

    /// <summary>
    /// Writes the renderer's own material copy, so others sharing the material keep their colour. Each write uses
    /// the elapsed time before its frame, so the first colour is <paramref name="from"/> and the last one falls a
    /// frame short of <paramref name="to"/>.
    /// </summary>
    IEnumerator ColorFade(Renderer r, Rgba from, Rgba to)
    {
        yield return Glide.Over(FadeDuration, GlideTiming.CountAfterStep, k =>
        {
            if (Alive(r)) r.material!.color = Rgba.Lerp(from, to, k);
        });
    }
}
