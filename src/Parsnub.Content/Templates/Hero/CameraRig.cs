using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>"Player Camera": the camera that follows the scene's hero, with its shaker.</summary>
public static class CameraRig
{
    public const string Name = "Player Camera";

    public static PlayerCamera Build()
    {
        var rig = new SceneObject(Name);
        rig.Add(new Camera { FieldOfView = 56 });

        // The seas lie at height 0, and have nothing to show underneath.
        rig.Add(new FollowRig { LowestHeight = 0.5f });
        rig.Add<CamrigShake>();

        // Low enough to show the skyline and what must be climbed next.
        return rig.Add(new PlayerCamera { initialAngle = 16 });
    }
}
