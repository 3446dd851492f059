namespace Engine;

/// <summary>The transform property a clip track drives.</summary>
internal enum AnimatedProperty
{
    LocalPosition = 0,
    LocalRotation = 1,
    LocalScale = 2,
}
