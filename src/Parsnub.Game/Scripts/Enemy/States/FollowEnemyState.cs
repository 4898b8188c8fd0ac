/*
 * Turns the enemy towards its target and speeds it up, applying gravity and ground snap first so
 * that they work without a target too.
 */
namespace FENWIX.Skiplane;

/// <summary>Heads straight for its target, over any edge.</summary>
public class FollowEnemyState : EnemyState
{
    protected override void OnStep(Enemy enemy)
    {
        enemy.Gravity();
        enemy.SnapToGround();
        if (!enemy.player.Exists() || enemy.BossJumping)
            return;

        var heading = (enemy.player.position - enemy.position).Flat.Normalized;
        // With empty health, or as a boss without bossGo, it only turns; while recovering it does
        // neither.
        if (enemy.health.isEmpty || (enemy.isBoss && !enemy.bossGo))
        {
            enemy.FaceDirectionSmooth(heading);
        }
        else if (!enemy.health.recovering)
        {
            enemy.Accelerate(heading, enemy.stats.current.followAcceleration, enemy.stats.current.followTopSpeed);
            enemy.FaceDirectionSmooth(heading);
        }
    }
}
