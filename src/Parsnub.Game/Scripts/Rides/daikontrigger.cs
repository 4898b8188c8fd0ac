namespace FENWIX.Skiplane;

/// <summary>Releases the daikon when anything first enters it.</summary>
public class daikontrigger : Component
{
    public required SceneObject daikon;

    bool go;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!go)
            go = daikon.Get<daikon>().go = true;
    }
}
