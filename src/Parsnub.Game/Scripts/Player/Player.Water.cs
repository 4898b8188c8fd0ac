namespace FENWIX.Skiplane;

// Getting into water and out of it. Swimming itself is a state.
public partial class Player
{
    // He leaves the water a little higher than he enters it, so that floating at the surface counts as in.
    const float k_waterExitOffset = 0.25f;

    public bool onWater { get; private set; }

    /// <summary>The water that he is in, or was in last.</summary>
    public Collider? water { get; private set; }

    public void EnterWater(Collider volume)
    {
        if (onWater || !isAlive)
            return;
        Throw();
        onWater = true;
        water = volume;
        states.Change<SwimPlayerState>();
    }

    public void ExitWater() => onWater = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(GameTags.VolumeWater))
            return;

        if (!onWater && other.Bounds.Contains(unsizedPosition))
            EnterWater(other);
        // His own water decides: brushing a neighbouring pool must not throw him out of this one.
        else if (onWater && !(water.Exists() && water.Bounds.Contains(position + Vector3.Down * k_waterExitOffset)))
            ExitWater();
    }
}
