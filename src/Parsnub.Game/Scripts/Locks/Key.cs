namespace FENWIX.Skiplane;

/// <summary>Opens the locked blocks of its number, wherever they are, the moment that it is touched.</summary>
public class Key : Collectable
{
    public int LockNumber;
    public SceneObject? node_2;

    /// <summary>Seconds from one block's opening to the next's.</summary>
    public float unlock_speed = 0.1f;

    /// <summary>How many blocks it has opened.</summary>
    public int count { get; private set; }

    public override void Collect(Player player)
    {
        node_2?.Active = false;
        base.Collect(player);
        Jolt.Rumble(0.25f, 0.6f);
        count = GroupBlock.UnlockGroup<LockedBlock>(LockNumber, unlock_speed);
    }

    public void Disable() => Object.Active = false;
}
