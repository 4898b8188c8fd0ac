/*
 * Finds the hero by overlap queries that fill one shared buffer, which HeroAmongOverlaps searches.
 * HandleSight stores whom it finds in player and sets a soda's fuse going, while ContactAttack
 * makes its own query and hurts whoever touches the body.
 */
namespace FENWIX.Skiplane;

// Seeing the hero, and touching him.
public partial class Enemy
{
    /// <summary>Shared by all enemies: each reads its answer before anything else can ask.</summary>
    static readonly Collider[] s_overlaps = new Collider[1024];

    static Player? HeroAmongOverlaps(int count)
    {
        // Only the first count entries belong to the latest query; those beyond may be left from
        // another enemy's.
        foreach (var other in s_overlaps.AsSpan(0, count))
            if (other.IsHero(out var hero))
                return hero;
        return null;
    }

    void HandleSight()
    {
        // A hero once seen is kept, with no new search and no test of distance here.
        if (player.Exists())
        {
            if (player.health.isEmpty)
                enemyEvents.OnPlayerScaped.Raise();
            return;
        }

        player = HeroAmongOverlaps(Physics.OverlapSphere(position, stats.current.spotRange, s_overlaps, LayerMask.All));
        if (player is null)
            return;
        enemyEvents.OnPlayerSpotted.Raise();
        if (isSoda)
            StartDetonation();
    }

    void ContactAttack()
    {
        var tuning = stats.current;
        if (!tuning.canAttackOnContact || exploded)
            return;
        if (HeroAmongOverlaps(OverlapEntity(s_overlaps, tuning.contactOffset)) is not { } hero)
            return;
        // The point lies a little below the top of the body. If it is under the hero's step he is
        // coming down on the enemy, and takes no harm.
        if (hero.IsPointUnderStep(controller.bounds.Max + Vector3.Down * tuning.contactSteppingTolerance))
            return;

        if (tuning.contactPushback)
            lateralVelocity = -Forward * tuning.contactPushBackForce;
        hero.ApplyDamage(tuning.contactDamage);
        enemyEvents.OnPlayerContact.Raise();
    }
}
