using Engine;

namespace Game;

/// <summary>
/// A piece the player can carry. The grab loop calls <see cref="Grab"/>, the three drag poses and
/// <see cref="HandleUp"/>; the other operations are the outcomes the piece's own drop decision chooses among,
/// offered here so that every grabbable kind has the same ones.
/// </summary>
public interface IGrabAble
{
    /// <summary>Get ready to be carried: leave the tray, stop reacting to physics, stop being hit by rays.</summary>
    void Grab();
    /// <summary>The own target's pose, the distances to the own and the alternative target, and the accept radius.</summary>
    PosRotSca PosRotScaActual();
    /// <summary>Pose over a tray-like surface (a "Plane" hit) at <paramref name="pos"/>, at tray size.</summary>
    void SetRotPosScaPlane(Vec3 pos);
    /// <summary>Pose inside a room at <paramref name="pos"/>, at full size.</summary>
    void SetRotPosScaOther(Vec3 pos);
    /// <summary>Pose under the pointer at a fixed depth, when the ray hits nothing.</summary>
    void SetRotPosScaZawsar();
    /// <summary>Decide the outcome of the drop from the release ray and start it.</summary>
    void HandleUp(Ray ray);
    /// <summary>Glide into the own target and complete the placement.</summary>
    void GotoOriginal();
    /// <summary>Glide into the alternative target and complete the placement.</summary>
    void GoToSame();
    /// <summary>The world point tested against a tray's bound.</summary>
    Vec3 GetCenter();
    /// <summary>Wrong drop: glide back onto the tray in use.</summary>
    void UndoPlacement();
    /// <summary>Lie down on the tray in use where the piece is.</summary>
    void UndoPlacementNotGo();
    /// <summary>Flash a copy of <paramref name="marker"/> at the piece.</summary>
    void instantiateWrong(SceneObject? marker);
}
