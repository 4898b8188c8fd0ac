namespace FENWIX.Skiplane;

/// <summary>Tells whether something on the sensed layer is in its trigger.</summary>
public class GroundSensor : Component
{
    const int k_sensedLayer = 9;

    public bool groundCheck;

    protected override void OnTriggerStay(Collider other) => groundCheck |= other.Object.Layer == k_sensedLayer;

    protected override void OnTriggerExit(Collider other) => groundCheck &= other.Object.Layer != k_sensedLayer;
}
