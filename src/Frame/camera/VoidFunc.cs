namespace Game;

/// <summary>An arrival callback: no arguments, no result.</summary>
public delegate void VoidFunc();
