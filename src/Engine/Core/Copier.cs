namespace Engine;

/// <summary>Copies of hierarchies (templates or live objects) under the authored-field rule.</summary>
internal static class Copier
{
    internal static T Copy<T>(T original, Vec3? position, Quat? rotation, Transform? parent) where T : EngineObject =>
        throw new NotImplementedException("copying lands with the engine core");
}
