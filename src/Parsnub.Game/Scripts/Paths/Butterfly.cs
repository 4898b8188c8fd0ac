/*
 * Heads for the current point of its WaypointManager in each fixed step and asks for the next on
 * arrival; the manager decides the order and the wait.
 */
namespace FENWIX.Skiplane;

/// <summary>A creature that can be ridden. It flies along the path on its object, turning to face where it goes.</summary>
public class Butterfly : Component
{
    public required Animator ani;
    public float speed = 3;
    public float RotationSpeed = 1;
    public bool FreezeAnimWhenStopped;
    public bool noRotate;

    WaypointManager waypoints = null!;
    float start_speed;

    protected override void OnCreate()
    {
        Object.Tag = GameTags.Platform;
        waypoints = Get<WaypointManager>();
    }

    protected override void OnFirstFrame() => start_speed = ani.Speed;

    protected override void OnFixedStep()
    {
        if (waypoints.isEmpty)
            return;

        var target = waypoints.current.Position;
        Position = Position.MoveToward(target, speed * Time.Delta);
        // During a wait the current point stays the same, so this branch repeats and the animation
        // stays frozen until the target changes.
        if (Position == target)
        {
            waypoints.Next();
            if (FreezeAnimWhenStopped)
                ani.Speed = 0;
        }
        else if (!noRotate)
        {
            if (FreezeAnimWhenStopped)
                ani.Speed = start_speed;
            // Each step closes a share of the remaining turn: 0.02 seconds at RotationSpeed 1
            // closes 2 percent.
            Rotation = Quaternion.Mix(Rotation, Quaternion.Look(target - Position), Time.Delta * RotationSpeed);
        }
    }
}
