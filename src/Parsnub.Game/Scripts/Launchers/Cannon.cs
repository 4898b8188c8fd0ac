namespace FENWIX.Skiplane;

/// <summary>Fires a ball against its own forward axis in every cycle.</summary>
public class Cannon() : TimedTrap("Shoot", strikeTime: 0.1f)
{
    public required Template cannonBall;
    public ParticleSystem? landDust;

    public bool shooting => acting;

    protected override void Strike()
    {
        base.Strike();
        cannonBall.Spawn(Position + Vector3.Up * 0.2f, Rotation);
        landDust.Start();
    }
}
