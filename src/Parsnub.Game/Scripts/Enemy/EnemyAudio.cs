namespace FENWIX.Skiplane;

/// <summary>Sees to it that an enemy has an audio source.</summary>
public class EnemyAudio : Component
{
    protected override void OnFirstFrame() => this.TakeAudio();
}
