/// <summary>Plays its sound each time that it is switched on, unless it is one of those in a crowd who keep quiet.</summary>
public class CutsceneActorSound : CutsceneBlinkSound
{
    public bool soundOff;

    protected override void OnEnable()
    {
        if (!soundOff)
            base.OnEnable();
    }
}
