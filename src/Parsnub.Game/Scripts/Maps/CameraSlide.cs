namespace FENWIX.Skiplane;

/// <summary>Slides a map's camera in from the side on which the player enters.</summary>
public class CameraSlide : Component
{
    const float k_distance = 50;

    protected override void OnFirstFrame()
    {
        if (!(Game.mapEnterRight || Game.mapEnterLeft) || Camera.Main is not { Object: var camera })
            return;
        var home = camera.Position;
        camera.Position += Vector3.Right * (Game.mapEnterRight ? k_distance : -k_distance);
        Tween.MoveTo(camera, home, 1, Ease.OutQuad);
    }
}
