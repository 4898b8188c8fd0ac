namespace FENWIX.Skiplane;

/// <summary>Shakes once the hero has landed on it, drops away, and comes back.</summary>
public class FallingPlatform : Component, IEntityContact
{
    public bool autoReset = true;
    public float fallDelay = 2;
    public float resetDelay = 5;

    /// <summary>A steady speed, not an acceleration.</summary>
    public float fallGravity = 40;

    /// <summary>It shakes through the second half of the delay.</summary>
    public bool shake = true;

    /// <summary>Of the shake, in radians a second.</summary>
    public float speed = 45;
    public float height = 0.1f;

    readonly Collider[] m_overlaps = new Collider[32];
    Collider m_collider = null!;
    Vector3 m_initialPosition;

    public bool activated { get; private set; }
    public bool falling { get; private set; }

    public void OnEntityContact(Entity entity)
    {
        if (activated || entity is not Player || !entity.IsPointUnderStep(m_collider.Bounds.Max))
            return;
        activated = true;
        StartRoutine(Routine());
    }

    public void Fall() => falling = m_collider.IsTrigger = true;

    public void Restart()
    {
        activated = falling = m_collider.IsTrigger = false;
        Position = m_initialPosition;
        OffsetPlayer();
    }

    protected override void OnFirstFrame()
    {
        m_collider = Get<Collider>();
        m_initialPosition = Position;
        Object.Tag = GameTags.Platform;
    }

    protected override void OnFrame()
    {
        if (falling)
            Position += Vector3.Down * (fallGravity * Time.Delta);
    }

    IEnumerator<Wait> Routine()
    {
        for (var left = fallDelay; left >= 0; left -= Time.Delta)
        {
            if (shake && left <= fallDelay / 2)
                Position = m_initialPosition + Vector3.Up * (height * MathF.Sin(Time.Now * speed));
            yield return Wait.Frame;
        }

        Fall();
        if (!autoReset)
            yield break;
        yield return Wait.Seconds(resetDelay);
        Restart();
    }

    /// <summary>A hero who is where it comes back ends up on top of it.</summary>
    void OffsetPlayer()
    {
        var bounds = m_collider.Bounds;
        var count = Physics.OverlapBox(bounds.Center, bounds.Extents, Quaternion.Identity, m_overlaps);
        foreach (var other in m_overlaps.AsSpan(0, count))
        {
            if (other.IsHero(out var player))
                player.Position = player.Position with { Y = bounds.Max.Y + player.height / 2 };
        }
    }
}
