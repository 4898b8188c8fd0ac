namespace FENWIX.Skiplane;

/// <summary>A marker with a flag, and no behaviour.</summary>
public class dumbground : Component
{
    public bool onGround;
}
