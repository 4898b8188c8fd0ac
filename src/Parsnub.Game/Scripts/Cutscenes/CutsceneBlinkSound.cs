/// <summary>Plays its sound each time that a motion switches it on.</summary>
public class CutsceneBlinkSound : Component
{
    public required AudioClip Sound;

    protected override void OnEnable() => this.TakeAudio().PlayEffect(Sound);
}
