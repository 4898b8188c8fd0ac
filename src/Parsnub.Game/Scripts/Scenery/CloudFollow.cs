/// <summary>Keeps high above the hero and a little ahead of him: weather that goes where he goes.</summary>
public class CloudFollow : Component
{
    public const float Height = 30;
    const float k_lead = 4;

    SceneObject? hero;

    protected override void OnFirstFrame() => hero = Find.Named(Hero.Name);

    protected override void OnFrame()
    {
        if (hero.Exists())
            Position = hero.Position + hero.Up * Height + hero.Forward * k_lead;
    }
}
