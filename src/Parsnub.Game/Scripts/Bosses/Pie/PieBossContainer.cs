/*
 * A punch from PieBossFist calls sink, and OnFrame then counts the stay below and sends the piece
 * home. PieBoss calls popup on its exit containers when it dies.
 */
namespace FENWIX.Skiplane;

/// <summary>A piece of the pie's arena. Punched, it sinks for a while, and takes on a barrel if one is waiting.</summary>
public class PieBossContainer : Component
{
    public const float SinkDepth = 9;
    public const float PopUpHeight = 6;
    const float k_sunkSeconds = 6;
    const float k_barrelDelay = 1;
    const float k_barrelHeight = 5;

    PieBoss pieBoss = null!;
    Vector3 startPos;
    float timer;

    public bool sunk { get; private set; }

    public void sink()
    {
        // A second punch while it is down would push it another 9 units and restart the stay.
        if (sunk)
            return;
        (sunk, timer) = (true, 0);
        Tween.MoveTo(Object, Position + Vector3.Down * SinkDepth, 2);
    }

    public void popup() => Tween.MoveTo(Object, Position + Vector3.Up * PopUpHeight, 2);

    protected override void OnFirstFrame() => (startPos, pieBoss) = (Position, PieBoss.OfLevel);

    protected override void OnFrame()
    {
        if (!sunk)
            return;
        if (timer.CountTo(k_sunkSeconds))
        {
            sunk = false;
            // It can be punched again while still rising; startPos, not the current position,
            // keeps the way home exact.
            Tween.MoveTo(Object, startPos, 4);
        }
        else if (timer > k_barrelDelay && pieBoss.barrelReady)
        {
            // Swapping the flags at once lets only one sunk container take the waiting barrel.
            pieBoss.barrel.Spawn(Position + Vector3.Up * k_barrelHeight, Rotation);
            (pieBoss.barrelOut, pieBoss.barrelReady) = (true, false);
        }
    }
}
