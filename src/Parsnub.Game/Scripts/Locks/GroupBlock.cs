namespace FENWIX.Skiplane;

/// <summary>A block that vanishes when its group is released: it trembles for half a second, thumps and is gone.</summary>
public abstract class GroupBlock(float rumbleSpeed, float rumbleSeconds) : Component
{
    const float k_thumpTime = 0.5f;
    const float k_goneTime = 0.6f;

    public int LockNumber;
    public required Animator Ani;

    /// <summary>The part that is seen.</summary>
    public required SceneObject node_2;
    public AudioClip? clip;

    /// <summary>Between <see cref="Unlock"/> and the opening.</summary>
    public float delay;

    float timer;
    float timer2;
    bool unlocking;
    bool shake;

    public bool unlocked { get; private set; }

    /// <summary>Opens the blocks of one kind and number one after another, and returns how many they are.</summary>
    public static int UnlockGroup<TBlock>(int lockNumber, float stagger)
        where TBlock : GroupBlock
    {
        int count = 0;
        foreach (var block in Find.All<TBlock>())
        {
            if (block.LockNumber != lockNumber)
                continue;
            block.delay = stagger * count++;
            block.Unlock();
        }
        return count;
    }

    public void Unlock() => (unlocking, timer2) = (true, 0);

    protected override void OnFrame()
    {
        if (unlocked)
        {
            Open();
        }
        else if (unlocking && timer2.CountTo(delay))
        {
            unlocked = true;
            Ani.Fire("unlock");
        }
    }

    void Open()
    {
        if (timer > k_thumpTime && !shake)
        {
            shake = true;
            Jolt.Shake(3, 0.3f);
            Jolt.Rumble(rumbleSpeed, rumbleSeconds);
            this.TakeAudio().PlayEffect(clip);
        }
        if (timer.CountTo(k_goneTime))
            node_2.Active = Get<BoxCollider>().Enabled = false;
    }
}
