namespace Game;

/// <summary>
/// The small tray of the inside-items close-up: it uses the tray's spawn anchor and bound, is never set up with
/// <see cref="Tavtsan.Init"/>, and stays inactive outside the close-up.
/// </summary>
public class SmallTavtsan : Tavtsan;
