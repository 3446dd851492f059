namespace Game;

/// <summary>The start scene's place for the tracking-permission prompt; the desktop has none to ask.</summary>
public sealed class ATTHandler : MB
{
}
