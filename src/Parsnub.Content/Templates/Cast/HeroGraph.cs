/*
 * Builds one motion graph for each playable figure from a shared recipe; only the face and the
 * motion and mood before the start differ. The graph itself moves the body, and further layers add
 * flourishes, carrying, lost leaves and expressions, each with its own conditions on the same
 * parameters. Those parameters are matched by name, and the state by its number in HeroState, so
 * renaming one or reordering the enum must be matched in the scripts that set them.
 */
using static Parsnub.Content.Templates.AirMotions;
using static Parsnub.Content.Templates.ClimbMotions;
using static Parsnub.Content.Templates.GroundMotions;

namespace Parsnub.Content.Templates;

/// <summary>Turns the parameters that the hero's scripts set into motions and expressions.</summary>
public static class HeroGraph
{
    const string Pace = "Lateral Animation Speed";

    /// <summary>
    /// These conditions must stay above the two graphs: static initializers run in the order they
    /// are written, and Build reads the fields while it makes the graphs.
    /// </summary>
    static readonly When underground = When.On("Underground");
    static readonly When riding = When.On("Burg");
    static readonly When dancing = When.On("exiting");
    static readonly When grounded = When.On("Is Grounded");
    static readonly When airborne = When.Off("Is Grounded");
    static readonly When moving = When.Above("Lateral Speed", 0.3f);
    /// <summary>
    /// Between -0.3 and 0.3 he counts as neither rising nor sinking. On a pole, a vertical speed of
    /// 0.1 therefore gives PoleHold, not PoleClimb or PoleSlide.
    /// </summary>
    static readonly When rising = When.Above("Vertical Speed", 0.3f);
    static readonly When sinking = When.Below("Vertical Speed", -0.3f);

    public static MotionGraph Parsnub { get; } = Build(ParsnubDesign.Design.Face, Buried, Mood.Content);

    public static MotionGraph Possum { get; } = Build(PossumDesign.Design.Face, Sleep, Mood.Asleep);

    /// <summary>
    /// HeroLooks sets Underground on and Health to 3 for a new figure, so it begins in the motion
    /// given here, with all its leaves.
    /// </summary>
    static MotionGraph Build(Face face, Motion beforeStart, Mood moodBeforeStart)
    {
        var graph = new MotionGraph();
        AddBody(graph, beforeStart);
        AddFlourishes(graph.Layer());
        AddCarrying(graph.Layer(LayerBlend.Replace));
        AddLeaves(graph.Layer());
        AddExpressions(graph.Layer(), face, moodBeforeStart);
        return graph;
    }

    // The dance runs on triggers alone, so no state may claim the body while it lasts.
    static When In(HeroState state) => When.Is("State", (int)state) & When.Off("exiting");

    /// <summary>
    /// Where a state has several motions, the narrower condition stands before the general one,
    /// which would otherwise take its place: walking at 7 gives Run and at 5 gives Walk. A stomp is
    /// StompLand on the ground, StompPlunge while sinking and StompWindUp for the rest.
    /// Underground, death and riding stand above the ordinary states, so riding overrides whatever
    /// state he is in except Die. A new HeroState needs an entry here to get a motion of its own.
    /// </summary>
    static void AddBody(MotionGraph graph, Motion beforeStart) =>
        graph
            .State(beforeStart)
            .On("flip", DanceMotions.Flip, fade: 0.05f)
            .On("exitjump", DanceMotions.Leap, fade: 0.05f)
            .On("crouch", DanceMotions.Coil)
            .While(underground, beforeStart)
            .While(In(HeroState.Die), Die)
            .While(riding, Ride)
            .While(In(HeroState.Idle), Idle, fade: 0.16f)
            .While(In(HeroState.Walk) & When.Above("Lateral Speed", 6.6f), Run, speedBy: Pace)
            .While(In(HeroState.Walk), Walk, speedBy: Pace)
            .While(In(HeroState.Brake), Brake, fade: 0.06f)
            .While(In(HeroState.Crouch), Crouch, fade: 0.06f)
            .While(In(HeroState.Crawling) & moving, Crawl, fade: 0.15f)
            .While(In(HeroState.Crawling), LieLow, fade: 0.15f)
            .While(In(HeroState.Fall) & rising, Jump, fade: 0.05f)
            .While(In(HeroState.Fall), Fall, fade: 0.22f)
            .While(In(HeroState.Spin), Spin, fade: 0.03f)
            .While(In(HeroState.Dash), Dash, fade: 0.04f)
            .While(In(HeroState.AirDive), Dive)
            .While(In(HeroState.Stomp) & grounded, StompLand, fade: 0.02f)
            .While(In(HeroState.Stomp) & sinking, StompPlunge, fade: 0.04f)
            .While(In(HeroState.Stomp), StompWindUp, fade: 0.06f)
            .While(In(HeroState.Backflip), Backflip, fade: 0.05f)
            .While(In(HeroState.Gliding), Glide, fade: 0.15f)
            .While(In(HeroState.Hurt), Hurt, fade: 0.03f)
            .While(In(HeroState.Swim) & moving, Swim, fade: 0.25f)
            .While(In(HeroState.Swim), TreadWater, fade: 0.25f)
            .While(In(HeroState.WallDrag), WallDrag)
            .While(In(HeroState.PoleClimbing) & sinking, PoleSlide)
            .While(In(HeroState.PoleClimbing) & rising, PoleClimb)
            .While(In(HeroState.PoleClimbing), PoleHold)
            .While(In(HeroState.LedgeHanging) & moving, LedgeShuffle)
            .While(In(HeroState.LedgeHanging), LedgeHang)
            .While(In(HeroState.LedgeClimbing), LedgeClimb, fade: 0.05f)
            .While(In(HeroState.RailGrind), Grind);

    static void AddFlourishes(MotionGraph graph)
    {
        const string Waiting = "Waiting";
        const string Standing = "Standing";
        const string Aloft = "Aloft";

        // Keeps him from somersaulting again each time that a spin, a dash or a glide drops him back into a fall.
        const string Flipped = "Flipped";

        // The counter must be at least 2, so a first jump does not somersault, and neither does
        // one made while riding.
        var secondJump = In(HeroState.Fall) & When.Above("Jump Counter", 1) & When.Off("Burg");
        var jumpsRestored = When.Below("Jump Counter", 2);
        // No transition leads into Waiting, so the layer has to begin there, and it is added
        // first. Once he has emerged he does not return to it.
        foreach (string pause in (string[])[Waiting, Standing, Aloft, Flipped])
            graph.State(Motion.Rest, pause);
        // An ordinary landing goes from Aloft to Land and stays there until he is airborne, so it
        // plays once. A ledge climb or a stomp goes to Standing instead; these stand before the
        // general grounded line because the body has its own motions for them. A finished
        // somersault waits in Flipped until the counter drops below 2, and only then can Aloft
        // lead to another.
        graph
            .State(Emerge)
            .State(Somersault)
            .State(Land)
            .Go(Waiting, Emerge.Name, When.Off("Underground"), fade: 0)
            .Go(Emerge.Name, Somersault.Name, secondJump)
            .Go(Emerge.Name, Aloft, When.Done())
            .Go(Aloft, Somersault.Name, secondJump, fade: 0)
            .Go(Somersault.Name, Aloft, jumpsRestored)
            .Go(Somersault.Name, Flipped, When.Done())
            .Go(Flipped, Aloft, jumpsRestored)
            .Go(Aloft, Standing, grounded & In(HeroState.LedgeClimbing))
            .Go(Aloft, Standing, grounded & In(HeroState.Stomp))
            .Go(Standing, Aloft, airborne)
            .Go(Aloft, Land.Name, grounded, fade: 0)
            .Go(Land.Name, Aloft, airborne);
    }

    /// <summary>
    /// Carry lasts while Is Holding is on. Once it goes off, the unconditional step starts Throw at
    /// once, and Rest follows when that is done. The graph knows only the flag, so however the
    /// holding ends, the throw is played.
    /// </summary>
    static void AddCarrying(MotionGraph graph) =>
        graph
            .State(Motion.Rest)
            .State(OverlayMotions.Throw)
            .While(When.On("Is Holding"), OverlayMotions.Carry)
            .Go(OverlayMotions.Carry.Name, OverlayMotions.Throw.Name, When.Always, fade: 0)
            .Go(OverlayMotions.Throw.Name, Motion.Rest.Name, When.Done());

    static void AddLeaves(MotionGraph graph)
    {
        var full = Motion.Rest;
        graph.State(full).While(When.Above("Health", 2), full, fade: 0);
        // Counts 0, 1 and 2 each need an exact match, while anything above 2 shows the full set. A
        // health below zero matches none of them.
        for (int count = 0; count < 3; count++)
            graph.While(When.Is("Health", count), OverlayMotions.LeavesLeft(count), fade: 0);
    }

    static void AddExpressions(MotionGraph graph, Face face, Mood moodBeforeStart)
    {
        // These stand before the entries for single states so that they win over them. A fall at
        // -25 is Startled, while one at -10 gets the Happy of Fall.
        graph
            .While(underground, face[moodBeforeStart])
            .While(dancing, face[Mood.Joyful])
            .While(In(HeroState.Fall) & When.Below("Vertical Speed", -20), face[Mood.Startled]);
        foreach (var state in Enum.GetValues<HeroState>())
            graph.While(In(state), face[MoodIn(state)]);
    }

    /// <summary>
    /// Idle, Walk and Swim reach the default, and so would a state added later.
    /// </summary>
    static Mood MoodIn(HeroState state) =>
        state switch
        {
            HeroState.Fall or HeroState.Gliding or HeroState.RailGrind or HeroState.AirDive => Mood.Happy,
            HeroState.Spin or HeroState.Backflip => Mood.Joyful,
            HeroState.Dash or HeroState.Stomp or HeroState.Crouch or HeroState.Crawling or HeroState.PoleClimbing =>
                Mood.Determined,
            HeroState.Brake or HeroState.LedgeHanging => Mood.Startled,
            HeroState.WallDrag or HeroState.LedgeClimbing => Mood.Straining,
            HeroState.Hurt => Mood.Hurt,
            HeroState.Die => Mood.Dazed,
            _ => Mood.Content,
        };
}
