namespace Game;

/// <summary>An object that reacts to a press without being carried.</summary>
public interface IInteractAble
{
    /// <summary>
    /// With <paramref name="ss"/> false (a press) toggle between the default and the changed state; with it true
    /// go back to the default state if not there already.
    /// </summary>
    void InterAct(bool ss);
}
