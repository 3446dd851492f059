using Engine;

namespace Game;

/// <summary>Told which camera is active after the controller switches between its orthographic and perspective views.</summary>
public delegate void CameraChanged(Camera currentCamera);
