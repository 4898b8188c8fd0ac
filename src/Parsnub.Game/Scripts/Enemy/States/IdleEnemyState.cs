/*
 * Applies gravity, ground snap and friction in each step, and never accelerates.
 */
namespace FENWIX.Skiplane;

/// <summary>Stands where it is.</summary>
public class IdleEnemyState : EnemyState
{
    protected override void OnStep(Enemy enemy)
    {
        enemy.Gravity();
        enemy.SnapToGround();
        enemy.Friction();
    }
}
