namespace Engine;

/// <summary>The sprite a particle is drawn with.</summary>
public enum ParticleShape
{
    Square = 0,
    Star = 1,
}
