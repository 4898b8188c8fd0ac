/*
 * Steers level towards the current waypoint, ignoring height, and on arrival brakes for that step
 * and asks the path for the next.
 */
namespace FENWIX.Skiplane;

/// <summary>Patrols the enemy's path. A soda that has begun to fizz stops for good.</summary>
public class WaypointEnemyState : EnemyState
{
    /// <summary>
    /// Latches once the enemy's own flag is seen, so clearing that flag does not restart the
    /// patrol.
    /// </summary>
    bool detonate;

    protected override void OnStep(Enemy enemy)
    {
        enemy.Gravity();
        enemy.SnapToGround();

        detonate |= enemy.detonate;
        if (detonate || enemy.waypoints is not { isEmpty: false } path)
        {
            enemy.Decelerate();
            return;
        }

        var tuning = enemy.stats.current;
        var toGoal = (path.current.Position - enemy.position).Flat;
        // At the default 0.5, a goal 0.4 away counts as reached.
        if (toGoal.Length() <= tuning.waypointMinDistance)
        {
            enemy.Decelerate();
            path.Next();
            return;
        }

        enemy.Accelerate(toGoal.Normalized, tuning.waypointAcceleration, tuning.waypointTopSpeed);
        if (tuning.faceWaypoint)
            enemy.FaceDirectionSmooth(toGoal);
    }
}
