namespace Engine;

/// <summary>
/// A point's place on a <see cref="ContactShadowSurface"/>: the top's centre and unit axes (across, along, normal),
/// the point's foot relative to that centre and the top's half size, in world units along the axes.
/// </summary>
internal readonly record struct SurfaceFrame(Vec3 origin, Vec3 across, Vec3 along, Vec3 normal, Vec2 foot, Vec2 half);
