namespace FENWIX.Skiplane;

/// <summary>A floor button, held down by the hero or a crate. Its group fires, for good, once all are down together.</summary>
public partial class RedButton : Component
{
    public int LockNumber;
    public required Animator Ani;
    public AudioClip? clip;

    /// <summary>Only a crate can press it.</summary>
    public bool hidden;

    /// <summary>Seconds from one block's opening to the next's.</summary>
    public float unlock_speed = 0.05f;

    bool DownPlayer;
    bool DownCrate;

    public bool IsDown { get; private set; }

    /// <summary>It was the last of its group to go down, and fired it.</summary>
    public bool got { get; private set; }

    public void Disable() => Object.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Crate))
        {
            DownCrate = true;
            TakeCrate(other.Object);
        }
        else if (other.IsHero() && !got && !hidden)
        {
            DownPlayer = true;
        }
        else
        {
            return;
        }

        if (!IsDown)
            Press();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (got || cerealBossDone || !IsDown)
            return;
        DownPlayer &= !other.IsHero();
        DownCrate &= !other.HasTag(GameTags.Crate);
        if (DownPlayer || DownCrate)
            return;
        IsDown = false;
        Ani.Fire("Up");
    }

    void Press()
    {
        IsDown = true;
        Ani.Fire("Down");
        this.TakeAudio().PlayEffect(clip);
        if (!AllButtonsDown())
            return;
        got = true;
        if (boss)
            FireAtBoss();
        else
            GroupBlock.UnlockGroup<ButtonBlock>(LockNumber, unlock_speed);
    }

    bool AllButtonsDown()
    {
        foreach (var button in Find.All<RedButton>())
            if (button.LockNumber == LockNumber && !button.IsDown)
                return false;
        return true;
    }
}
