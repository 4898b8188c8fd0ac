namespace FENWIX.Skiplane;

/// <summary>A footfall each time that an animation enables it, left and right by turns.</summary>
public class StepSound : Component
{
    public AudioClip? Step1;
    public AudioClip? Step2;
    public AudioSource? m_audio;

    bool left;

    protected override void OnEnable()
    {
        m_audio.PlayEffect(left ? Step1 : Step2);
        left = !left;
    }
}
