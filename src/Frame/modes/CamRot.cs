namespace Game;

/// <summary>Turns its object as the main camera is turned each frame, so a label in the world faces the viewer.</summary>
public class CamRot : MB
{
    protected override void Update()
    {
        if (A.Cam is { } cam) tf.rotation = cam.transform.rotation;
    }
}
