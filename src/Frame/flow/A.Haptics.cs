using Engine;

namespace Game;

public static partial class A
{
    // Patterns are read as a pause before the first vibration, then vibration and pause in turn.
    static readonly long[] SuccessPattern = [20, 20];
    static readonly long[] WarningPattern = [10, 10];
    static readonly long[] ErrorPattern = [20, 20, 20];

    /// <summary>One vibration of <paramref name="ms"/> milliseconds, whatever the vibration switch says.</summary>
    public static void Vibrate(long ms) => Platform.vibrator.Vibrate(ms);

    /// <summary>The feedback of kind <paramref name="v"/>, played once, when the player's vibration switch is on.</summary>
    public static void Vibrate(Vib v)
    {
        if (!GameController.IsVibration) return;
        switch (v)
        {
            case Vib.Success: Platform.vibrator.Vibrate(SuccessPattern, -1); break;
            case Vib.Warning: Platform.vibrator.Vibrate(WarningPattern, -1); break;
            case Vib.Error: Platform.vibrator.Vibrate(ErrorPattern, -1); break;
            case Vib.Light: Vibrate(10); break;
            case Vib.Medium: Vibrate(15); break;
            case Vib.Heavy: Vibrate(20); break;
        }
    }
}
