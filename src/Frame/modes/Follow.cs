using Engine;

namespace Game;

/// <summary>Keeps its object on another transform's position each frame (a follow label on its character).</summary>
public class Follow : MB
{
    public Transform? followTf;

    protected override void Update()
    {
        if (Alive(followTf)) tf.position = followTf.position;
    }
}
