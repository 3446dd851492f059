namespace Engine;

/// <summary>A directional light shining along its transform's forward axis, with a colour and an intensity.</summary>
public sealed class Light : Component
{
    public bool enabled = true;
    public LightType type = LightType.Directional;
    public Rgba color = Rgba.white;
    public float intensity = 1f;

    public Vec3 direction => transform.forward;

    /// <summary>The light the lit shader uses: the first enabled directional light, or null.</summary>
    internal static Light? sun
    {
        get
        {
            foreach (var l in RenderWorld.lights)
                if (l.enabled && l.type == LightType.Directional) return l;
            return null;
        }
    }

    internal override void OnActivated() => RenderWorld.Add(RenderWorld.lights, this);
    internal override void OnDeactivated() => RenderWorld.Remove(RenderWorld.lights, this);
}
