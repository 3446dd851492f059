namespace Game;

/// <summary>Kinds of haptic feedback; see <see cref="A.Vibrate(Vib)"/> for what each requests.</summary>
public enum Vib { Success = 0, Warning = 1, Error = 2, Light = 3, Medium = 4, Heavy = 5 }
