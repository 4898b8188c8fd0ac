/// <summary>Keeps a picture turned to the camera, the right way round.</summary>
public class faceCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Rotation = Quaternion.Look(Position - camera.Position);
    }
}
