namespace FENWIX.Skiplane;

// The sundae: it starts at the sight of the hero, then chases him for as long as he is anywhere near.
public partial class Enemy
{
    const float k_startleRange = 10;
    const float k_startleHop = 8;
    const float k_startleTime = 0.8f;
    const float k_giveUpRange = 50;
    const float k_lostBelow = -20;

    // Places in a sundae's list of states.
    const int k_calmState = 0;
    const int k_chasingState = 1;
    const int k_startledState = 2;

    public bool isSundae;
    public SpriteRenderer? exclamation;

    /// <summary>How briskly it turns round when it is startled.</summary>
    public float RotationSpeed = 10;

    public bool sundaeSurprise { get; private set; }
    public bool sundaeChase { get; private set; }

    void HandleSundae()
    {
        if (Hero.Find() is not { } hero)
            return;
        var toHero = hero.Position - Position;
        if (!sundaeChase && !sundaeSurprise && toHero.Length() < k_startleRange)
            Startle();
        if (sundaeSurprise)
            Gape(toHero);
        if (sundaeChase)
            Chase(hero, toHero.Length());
    }

    void Startle()
    {
        (sundaeSurprise, timer) = (true, 0);
        exclamation?.Enabled = true;
        m_audio.PlayEffect(ExplodeClip);
        velocity = Vector3.Up * k_startleHop;
        states.Change(k_startledState);
    }

    void Gape(Vector3 toHero)
    {
        Rotation = Quaternion.Mix(Rotation, Quaternion.Look(toHero.Normalized), Time.Delta * RotationSpeed);
        if (!timer.CountTo(k_startleTime))
            return;
        (sundaeSurprise, sundaeChase) = (false, true);
        exclamation?.Enabled = false;
        skid.Start();
        states.Change(k_chasingState);
    }

    void Chase(Player hero, float distance)
    {
        player = hero;
        if (distance > k_giveUpRange)
        {
            sundaeChase = false;
            states.Change(k_calmState);
            skid.Halt();
        }
        if (Position.Y < k_lostBelow)
            Object.Destroy();
    }
}
