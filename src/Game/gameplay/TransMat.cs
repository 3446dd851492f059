using Engine;

namespace Game;

/// <summary>An authoring marker with no fields and no behaviour.</summary>
public class TransMat : Behaviour;
