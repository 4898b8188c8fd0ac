namespace Parsnub.Engine;

/// <summary>A point of view, looking along its object's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>The one that the player sees through: the oldest that is switched on.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Find.All<Camera>())
            {
                if (camera.Enabled)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1500;

    /// <summary>Has the depth of each frame kept in a texture.</summary>
    public bool RendersDepth { get; set; }

    /// <summary>What the scenery opens for the one who steers this camera to see his subject.</summary>
    public SightCut SightCut { get; set; }

    /// <summary>The picture's width over its height.</summary>
    public float Aspect => Display.Aspect;

    public Viewpoint Viewpoint => new(Position, Rotation, FieldOfView, Near, Far);
}
