namespace Game;

/// <summary>The shapes of a <see cref="Synth"/> tone.</summary>
public enum Wave { Sine, Triangle, Soft }
