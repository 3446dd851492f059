using Engine;

namespace Game;

/// <summary>
/// Rebuilds one primitive shape on its own scene object every frame from its fields, so a designer can tune it while
/// the scene runs. The transform record <see cref="t"/> is applied to the freshly built shape each time. Needs a mesh
/// filter and a mesh renderer on the object.
/// </summary>
public class PrimitiveShape : Behaviour
{
    public PrimitiveShapeType type = PrimitiveShapeType.Box;
    public bool isVertexNormal = true;
    public Tf t = new();
    public Vec3 boxSize = Vec3.One;
    public int cylinderVertices = 32;
    public float cylinderRadius = 0.5f;
    public float cylinderDepth = 1f;
    public int coneVertices = 32;
    public float coneRadius1 = 0.5f;
    public float coneRadius2;
    public float coneDepth = 1f;
    public int uvSphereSegments = 32;
    public int uvSphereRings = 16;
    public float uvSphereRadius = 0.5f;
    public int icoSphereSubdivisions = 2;
    public float icoSphereRadius = 0.5f;
    public int torusMajorSegments = 48;
    public int torusMinorSegments = 12;
    public float torusMajorRadius = 0.5f;
    public float torusMinorRadius = 0.125f;

    /// <summary>Not an authored value: a copy of the object makes its own mesh.</summary>
    Mesh? built;

    /// <summary>None until the first frame.</summary>
    public Mesh? mesh => built;

    protected override void Update()
    {
        Msh.Init(ref built, sceneObject);
        Build(ref built);
        Msh.UpdTf(ref built, t);
    }

    void Build(ref Mesh? m)
    {
        switch (type)
        {
            case PrimitiveShapeType.Box: Msh.Box(ref m, boxSize); break;
            case PrimitiveShapeType.Cone: Msh.Cone(ref m, coneVertices, coneRadius1, coneRadius2, coneDepth, isVertexNormal); break;
            case PrimitiveShapeType.Cylinder: Msh.Cone(ref m, cylinderVertices, cylinderRadius, cylinderRadius, cylinderDepth, isVertexNormal); break;
            case PrimitiveShapeType.UvSphere: Msh.UvSphere(ref m, uvSphereSegments, uvSphereRings, uvSphereRadius, isVertexNormal); break;
            case PrimitiveShapeType.IcoSphere: Msh.IcoSphere(ref m, icoSphereSubdivisions, icoSphereRadius); break;
            case PrimitiveShapeType.Torus: Msh.Torus(ref m, torusMajorSegments, torusMinorSegments, torusMajorRadius, torusMinorRadius, isVertexNormal); break;
            default: throw new InvalidOperationException($"{type} is not a primitive shape");
        }
    }
}
