namespace FENWIX.Skiplane;

/// <summary>Hurts on contact, in every step. Only the victim's recovery time spaces the hits.</summary>
public class Hazard : Component, IEntityContact
{
    public bool isSolid;
    public bool damageOnlyFromAbove;
    public int damage = 1;

    /// <summary>A danger to more than the hero: it is tagged as a hazard, for enemies and carried things to feel.</summary>
    public bool harmSelf = true;

    Collider m_collider = null!;

    public void OnEntityContact(Entity entity)
    {
        if (entity is Player player)
            TryToApplyDamageTo(player);
    }

    public void TryToApplyDamageTo(Player player)
    {
        if (CanHurt(player))
            player.ApplyDamage(damage);
    }

    public void TryToApplyDamageTo2(Enemy enemy)
    {
        // A spiked ball is not spent on a boss that cannot feel it yet.
        if (!CanHurt(enemy) || enemy.health.recovering)
            return;
        enemy.ApplyDamage(damage);
        GetOrNull<subBossSpikedBall>()?.kill = true;
    }

    protected override void OnCreate()
    {
        if (harmSelf)
            Object.Tag = GameTags.Hazard;
        m_collider = Get<Collider>();
        m_collider.IsTrigger = !isSolid;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isSolid)
            return;
        if (other.IsHero(out var player))
            TryToApplyDamageTo(player);
        else if (harmSelf && other.HasTag(GameTags.Enemy) && other.TryGet(out Enemy? enemy))
            TryToApplyDamageTo2(enemy);
    }

    bool CanHurt(Entity entity) =>
        !damageOnlyFromAbove || (entity.velocity.Y <= 0 && entity.IsPointUnderStep(m_collider.Bounds.Max));
}
