/*
 * Start copies the material's present texture offset into CurrX and CurrY; FixedUpdate then
 * advances that pair and writes it back, doing nothing while there is no live renderer or
 * material.
 */
using Engine;

namespace Game;

/// <summary>Scrolls its renderer's main texture every physics step, so the surface seems to flow.</summary>
public class Water : MB
{
    public float SpeedX = 0.015f;
    public float SpeedY = 0.01f;
    public float CurrX;
    public float CurrY;
    public Renderer? rend;

    protected override void Start()
    {
        if (!Alive(rend)) rend = sceneObject.Gc<Renderer>();
        if (rend?.material is not { } m) return;
        CurrX = m.mainTextureOffset.X;
        CurrY = m.mainTextureOffset.Y;
    }

    protected override void FixedUpdate()
    {
        if (!Alive(rend) || rend.material is not { } m) return;
        float step = Time.deltaTime;
        // A step of 0.02 s at the default speeds adds 0.0003 to CurrX and takes 0.0002 off CurrY.
        CurrX += step * SpeedX;
        CurrY -= step * SpeedY;
        m.SetTextureOffset(Material.MainTextureProperty, new Vec2(CurrX, CurrY));
    }
}
