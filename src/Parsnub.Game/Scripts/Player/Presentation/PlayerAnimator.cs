/*
 * Picks one of two models at the start, then copies the hero's state into that model's animator at
 * the end of every frame. Changes of state take a second path: the state machine's onChange event
 * fires a trigger at once and may cut straight to an animation. Both paths use the state numbers
 * set by the order of PlayerStateManager.states, so reordering that list calls for matching
 * changes in the animator and in forcedTransitions.
 */
namespace FENWIX.Skiplane;

/// <summary>Shows the hero or the possum, and tells that model's animator what he is doing.</summary>
public class PlayerAnimator : Component
{
    /// <summary>An animation that is cut to whenever the state with that index is left.</summary>
    public record ForcedTransition(int fromStateId, int animationLayer, string toAnimationState);

    /// <summary>
    /// Replaced by possumAnimator on the first frame in possum mode, so the rest of the class needs
    /// to know only this one.
    /// </summary>
    public required Animator animator;
    public required Animator possumAnimator;
    public required SceneObject parsnubObject;
    public required SceneObject possumObject;

    /// <summary>
    /// These names must match the parameters of both models' animators.
    /// </summary>
    public string stateName = "State";
    public string lastStateName = "Last State";
    public string lateralSpeedName = "Lateral Speed";
    public string verticalSpeedName = "Vertical Speed";
    public string lateralAnimationSpeedName = "Lateral Animation Speed";
    public string healthName = "Health";
    public string jumpCounterName = "Jump Counter";
    public string isGroundedName = "Is Grounded";
    public string isHoldingName = "Is Holding";
    public string onStateChangedName = "On State Changed";

    /// <summary>
    /// A floor that keeps the legs moving at a crawl: a speed of 1.5 against a topSpeed of 6 would
    /// give 0.25 and is raised to 0.5.
    /// </summary>
    public float minLateralAnimationSpeed = 0.5f;
    public List<ForcedTransition> forcedTransitions = [];

    readonly Dictionary<int, ForcedTransition> m_forcedTransitions = [];
    Player m_player = null!;

    protected override void OnFirstFrame()
    {
        if (Game.possum_mode)
            animator = possumAnimator;
        (Game.possum_mode ? parsnubObject : possumObject).Active = false;

        // Of several entries for the same state the first one wins, since TryAdd leaves an
        // existing key alone.
        foreach (var transition in forcedTransitions)
            m_forcedTransitions.TryAdd(transition.fromStateId, transition);
        m_player = Get<Player>();
        m_player.states.events.onChange.Add(HandleStateChange);
    }

    /// <summary>
    /// Runs late so that the animator gets the values with which the frame's movement ended.
    /// </summary>
    protected override void OnLateFrame()
    {
        var lateralSpeed = m_player.lateralVelocity.Length();
        animator.Set(stateName, m_player.states.index);
        animator.Set(lastStateName, m_player.states.lastIndex);
        animator.Set(lateralSpeedName, lateralSpeed);
        animator.Set(verticalSpeedName, m_player.verticalSpeed);
        animator.Set(
            lateralAnimationSpeedName,
            MathF.Max(minLateralAnimationSpeed, lateralSpeed / m_player.stats.current.topSpeed)
        );
        animator.Set(healthName, m_player.health.current);
        animator.Set(jumpCounterName, m_player.jumpCounter);
        animator.Set(isGroundedName, m_player.isGrounded);
        animator.Set(isHoldingName, m_player.holding);
    }

    void HandleStateChange()
    {
        // Looks up the state just left, so lastIndex has to be up to date before onChange is
        // raised.
        if (m_forcedTransitions.TryGetValue(m_player.states.lastIndex, out var forced))
            animator.Play(forced.toAnimationState, forced.animationLayer);
        animator.Fire(onStateChangedName);
    }
}
