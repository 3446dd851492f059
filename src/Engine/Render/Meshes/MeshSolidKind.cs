namespace Engine;

/// <summary>The unit shapes a <see cref="MeshBuilder"/> places: a box (-0.5..0.5), a cylinder (radius 0.5, y -0.5..0.5), a rounded shape (see <see cref="MeshSolid"/>).</summary>
internal enum MeshSolidKind
{
    Box = 0,
    Cylinder = 1,
    Rounded = 2,
}
