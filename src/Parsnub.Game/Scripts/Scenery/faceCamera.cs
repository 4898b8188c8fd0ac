/// <summary>Turns a picture to the camera, so that it reads the right way round.</summary>
public class faceCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } mainCamera)
            Rotation = Quaternion.Look(Position - mainCamera.Position);
    }
}
