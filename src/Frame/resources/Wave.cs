namespace Game;

/// <summary>The shape of a tone of <see cref="Synth"/>: a pure sine, a brighter triangle, or a softly clipped sine.</summary>
public enum Wave { Sine = 0, Triangle = 1, Soft = 2 }
