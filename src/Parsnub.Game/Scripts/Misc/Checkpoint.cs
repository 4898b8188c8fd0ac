/*
 * Sends a hero who enters the trigger through Activate, which plays the clip, hands the respawn
 * object's position and rotation to the player and raises OnActivate.
 */
namespace FENWIX.Skiplane;

/// <summary>Moves the hero's respawn point the first time he enters it.</summary>
public class Checkpoint : Component
{
    public readonly SceneEvent OnActivate = new();

    public required SceneObject respawn;
    public AudioClip? clip;

    AudioSource m_audio = null!;

    public bool activated { get; private set; }

    public void Activate(Player player)
    {
        if (activated)
            return;
        // Set before the event is raised, so a listener that calls Activate again is turned away.
        activated = true;
        m_audio.PlayEffect(clip);
        player.SetRespawn(respawn.Position, respawn.Rotation);
        OnActivate.Raise();
    }

    protected override void OnCreate()
    {
        m_audio = this.TakeAudio();
        Get<Collider>().IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero(out var player))
            Activate(player);
    }
}
