namespace Parsnub.Content.Templates;

/// <summary>The hero's states in the order of his state list, which is how his animator knows them.</summary>
public enum HeroState
{
    Idle,
    Walk,
    Brake,
    Crouch,
    Crawling,
    Fall,
    Spin,
    Dash,
    AirDive,
    Stomp,
    Backflip,
    Gliding,
    Hurt,
    Die,
    Swim,
    WallDrag,
    PoleClimbing,
    LedgeHanging,
    LedgeClimbing,
    RailGrind,
}
