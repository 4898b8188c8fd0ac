/*
 * Copies the enemy's state, speeds, health and footing into animator parameters late in each
 * frame, after the enemy has moved. State changes also fire a trigger, so re-entering the current
 * state, which leaves its index unchanged, still reaches the animator.
 */
namespace FENWIX.Skiplane;

/// <summary>Tells an enemy's animator what the enemy is doing.</summary>
public class EnemyAnimator : Component
{
    public required Animator animator;

    public string stateName = "State";
    public string lastStateName = "Last State";
    public string lateralSpeedName = "Lateral Speed";
    public string verticalSpeedName = "Vertical Speed";
    public string healthName = "Health";
    public string isGroundedName = "Is Grounded";
    public string onStateChangedName = "On State Changed";

    Enemy m_enemy = null!;

    protected override void OnFirstFrame()
    {
        m_enemy = Get<Enemy>();
        m_enemy.states.events.onChange.Add(() => animator.Fire(onStateChangedName));
    }

    protected override void OnLateFrame()
    {
        // The index is the state's place in the manager's list, or -1 without one, so reordering
        // that list changes what the animator receives.
        animator.Set(stateName, m_enemy.states.index);
        animator.Set(lastStateName, m_enemy.states.lastIndex);
        animator.Set(lateralSpeedName, m_enemy.lateralVelocity.Length());
        animator.Set(verticalSpeedName, m_enemy.verticalSpeed);
        animator.Set(healthName, m_enemy.health.current);
        animator.Set(isGroundedName, m_enemy.isGrounded);
    }
}
