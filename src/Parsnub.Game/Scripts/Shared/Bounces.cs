using FENWIX.Skiplane;

/// <summary>What follows once something has thrown the hero upward.</summary>
public static class Bounces
{
    /// <summary>He is in the air as if after one jump, with his spin and his dash to hand.</summary>
    public static void TakeFlight(this Player hero)
    {
        hero.SetJumps(1);
        hero.ResetAirSpins();
        hero.ResetAirDash();
        hero.states.Change<FallPlayerState>();
    }

    /// <summary>He takes flight, and the soft thing that threw him wobbles.</summary>
    public static void BounceOff(this Player hero, SceneObject body)
    {
        hero.TakeFlight();
        Tween.PunchScale(body, new Vector3(0.5f, -1, 0.5f), 0.8f);
    }
}
