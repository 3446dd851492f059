using Engine;
using Game;

namespace Desktop;

/// <summary>
/// The player's hand on the cannon and the turret while the game is playing: a drag moves the aim mark over the
/// field, and on release the cannon lobs at it; a tap fires the turret towards the mark. Both are turned to the
/// mark every frame, so their previews always show the shot they would fire.
/// </summary>
public class Launcher : MB
{
    const float DragSlop = 20f, Elevation = 30f, ShotSize = 0.5f;

    public Transform? mark;
    public Projectile? lob;
    public DrawProjection? turret;
    public int shotsLeft;

    Vec3 pressedAt;
    bool dragged;

    protected override void Update()
    {
        if (IsPlaying) Handle();
        Turn();
    }

    void Handle()
    {
        if (IsDown)
        {
            pressedAt = MP;
            dragged = false;
        }
        if (IsClick && Vec3.Distance(MP, pressedAt) > DragSlop) dragged = true;
        if (IsClick && dragged && GroundUnderPointer() is { } ground && Alive(mark)) mark.position = ground;
        if (IsUp && shotsLeft > 0)
        {
            if (dragged) FireLob();
            else FireTurret();
        }
    }

    /// <summary>The cannon's up axis rises 60° towards the mark; the turret's right axis points at it.</summary>
    void Turn()
    {
        if (!Alive(mark)) return;
        if (Alive(lob)) lob.transform.rotation = Q.Euler(Elevation, Heading(lob.transform.position), 0f);
        if (Alive(turret)) turret.transform.rotation = Q.Euler(0f, Heading(turret.transform.position) - 90f, 0f);
    }

    float Heading(Vec3 from) => M.Atan2(mark!.position.X - from.X, mark.position.Z - from.Z);

    void FireLob()
    {
        if (!Alive(lob) || !Alive(mark)) return;
        float speed = lob.CalculateVelocity(mark.position - lob.transform.position);
        Fire(lob.transform.position, lob.transform.up * speed);
    }

    void FireTurret()
    {
        if (Alive(turret)) Fire(turret.transform.position, turret.transform.right * 10f);
    }

    void Fire(Vec3 from, Vec3 velocity)
    {
        shotsLeft--;
        var ball = DemoLook.Shape(PrimitiveType.Sphere, "Shot", null, from, new Vec3(ShotSize), DemoLook.Mustard);
        ball.AddComponent<RigidBody>().velocity = velocity;
        ball.AddComponent<Shot>();
        Sfx.Play(Sfx.Click);
    }

    /// <summary>Where the pointer's ray meets the field's floor, kept inside the field.</summary>
    static Vec3? GroundUnderPointer()
    {
        if (A.Cam is not { } cam) return null;
        var ray = cam.ScreenPointToRay(A.MP);
        if (ray.direction.Y > -1e-4f) return null;
        var p = ray.GetPoint(-ray.origin.Y / ray.direction.Y);
        const float inset = 0.8f;
        return new Vec3(Math.Clamp(p.X, -ProjectileDemo.HalfWidth + inset, ProjectileDemo.HalfWidth - inset), 0.03f,
                        Math.Clamp(p.Z, ProjectileDemo.NearZ + inset, ProjectileDemo.FarZ - inset));
    }
}
