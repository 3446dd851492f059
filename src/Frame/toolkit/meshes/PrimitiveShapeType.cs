namespace Game;

/// <summary>The shapes a <see cref="PrimitiveShape"/> builds.</summary>
public enum PrimitiveShapeType
{
    Box = 0,
    Cone = 1,
    Cylinder = 2,
    UvSphere = 3,
    IcoSphere = 4,
    Torus = 5,
}
