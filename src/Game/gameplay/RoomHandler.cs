using Engine;

namespace Game;

/// <summary>An authoring aid that lists a house's rooms; no code reads it.</summary>
public class RoomHandler : Behaviour
{
    public List<SceneObject> rooms = new();
    public Transform? MyTf;
}
