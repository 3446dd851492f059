using Engine;

namespace Game;

/// <summary>
/// One item of the waypoint overlay's latest drawing pass, in pass pixels (origin top-left, y down): a texture or a
/// label in <see cref="rect"/>, tinted by <see cref="tint"/>, turned by <see cref="rotation"/> degrees (clockwise on
/// screen) about <see cref="pivot"/>.
/// </summary>
public readonly record struct HWPDraw(HWPPart part, HWPInfo hud, Rect rect, Rgba tint, Texture? texture = null, string text = "", float rotation = 0f, Vec2 pivot = default);
