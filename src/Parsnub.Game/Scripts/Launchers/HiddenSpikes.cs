namespace FENWIX.Skiplane;

/// <summary>Keeps the beat for spikes in the floor. Their animation raises them and switches their hazard.</summary>
public class HiddenSpikes() : TimedTrap("Out", strikeTime: 0.42f)
{
    public bool spikes_out => acting;
}
