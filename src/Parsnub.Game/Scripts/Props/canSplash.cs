/// <summary>Leaves a splash wherever something enters its trigger.</summary>
public class canSplash : Component
{
    const float k_splashHeight = 0.2f;

    public required Template splash;

    protected override void OnTriggerEnter(Collider other) =>
        splash.Spawn(other.Position + Vector3.Up * k_splashHeight, Rotation);
}
