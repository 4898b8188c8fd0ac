namespace FENWIX.Skiplane;

// Being hurt, dying and coming back.
public partial class Player
{
    Vector3 m_respawnPosition;
    Quaternion m_respawnRotation;

    public bool isAlive => !health.isEmpty;

    /// <summary>Set for good by his first hit, fatal or not. It is what stops the ride; for death see <see cref="isAlive"/>.</summary>
    public bool dead { get; private set; }

    // A death in the closing conversation would restart a level that is already won.
    bool canBeHurt => isAlive && !endDialog;

    public override void ApplyDamage(int damage)
    {
        if (!canBeHurt || health.recovering)
            return;

        health.Damage(damage);
        lateralVelocity = -Forward * tuning.hurtBackwardsForce;
        if (!onWater)
        {
            verticalSpeed = tuning.hurtUpwardForce;
            states.Change<HurtPlayerState>();
        }

        playerEvents.OnHurt.Raise();
        Flash.instance?.Trigger();
        Jolt.Shake(8, 0.9f);
        Jolt.Rumble(0.5f, 0.4f);

        if (!isAlive)
        {
            Throw();
            playerEvents.OnDie.Raise();
        }
        dead = true;
    }

    /// <summary>Ends his life with no knock-back. He dies only once, since every death costs a retry.</summary>
    public void Die()
    {
        if (!canBeHurt)
            return;
        health.Set(0);
        playerEvents.OnDie.Raise();
    }

    public void SetRespawn(Vector3 position, Quaternion rotation) =>
        (m_respawnPosition, m_respawnRotation) = (position, rotation);

    public void Respawn()
    {
        health.Reset();
        velocity = Vector3.Zero;
        ExitWater();
        Object.SetParent(null);
        (Position, Rotation) = (m_respawnPosition, m_respawnRotation);
        states.Change<IdlePlayerState>();
    }
}
