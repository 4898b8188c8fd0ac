namespace FENWIX.Skiplane;

/// <summary>A start line: the hero who crosses it is riding, whether or not he has mounted.</summary>
public class Dududazeder : Component
{
    RideDududazeder ride = null!;
    bool rideStarted;

    protected override void OnFirstFrame() => ride = Find.Required(Hero.Name).Get<RideDududazeder>();

    protected override void OnTriggerStay(Collider other)
    {
        if (rideStarted || !other.IsHero())
            return;
        rideStarted = true;
        ride.StartWithoutMounting();
    }
}
