namespace Parsnub.Engine;

/// <summary>A component's hooks, each named as its method is without the "On".</summary>
enum Phase
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Present,
    Create,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
}
