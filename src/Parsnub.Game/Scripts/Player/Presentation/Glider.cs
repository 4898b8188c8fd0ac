namespace FENWIX.Skiplane;

/// <summary>The glider's model, which unfolds when the hero starts to glide and folds away when he stops.</summary>
public class Glider : Component
{
    /// <summary>The hero above this object, unless it is set.</summary>
    public Player? player;
    public TrailRenderer[] trails = [];
    public float scaleDuration = 0.7f;
    public AudioClip? openAudio;
    public AudioClip? closeAudio;

    AudioSource m_audio = null!;

    public void ShowGlider() => Unfold(Vector3.Zero, Vector3.One, emitting: true, openAudio);

    public void HideGlider() => Unfold(Vector3.One, Vector3.Zero, emitting: false, closeAudio);

    public void SetTrailsEmitting(bool value)
    {
        foreach (var trail in trails)
            trail.Emitting = value;
    }

    protected override void OnFirstFrame()
    {
        player ??= Object.GetInAncestors<Player>();
        m_audio = this.TakeAudio();
        player?.playerEvents.OnGlidingStart.Add(ShowGlider);
        player?.playerEvents.OnGlidingStop.Add(HideGlider);
        SetTrailsEmitting(false);
        Object.LocalScale = Vector3.Zero;
    }

    void Unfold(Vector3 from, Vector3 to, bool emitting, AudioClip? clip)
    {
        StopRoutines();
        StartRoutine(Timed.Scale(Object, from, to, scaleDuration));
        SetTrailsEmitting(emitting);
        m_audio.PlayEffect(clip);
    }
}
