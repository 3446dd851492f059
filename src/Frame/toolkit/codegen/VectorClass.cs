namespace Game;

/// <summary>One vector helper class the code generator writes: its name, the value type it serves and that type's shape.</summary>
/// <param name="name">Helper class name, e.g. "V3".</param>
/// <param name="type">Value type served, e.g. "Vec3".</param>
/// <param name="letters">Component letters in order, e.g. "xyz".</param>
/// <param name="isFloat">Float components (else int).</param>
/// <param name="fieldsUpper">The value type names its components X, Y (System.Numerics) rather than x, y.</param>
/// <param name="isPartial">The class has a hand-written part as well.</param>
public sealed record VectorClass(string name, string type, string letters, bool isFloat, bool fieldsUpper, bool isPartial)
{
    public int count => letters.Length;
    public string scalar => isFloat ? "float" : "int";
    public string fileName => name + ".Generated.cs";
    public string Field(char letter) => fieldsUpper ? char.ToUpperInvariant(letter).ToString() : letter.ToString();
}
