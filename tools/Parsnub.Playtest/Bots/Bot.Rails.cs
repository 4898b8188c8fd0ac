using FENWIX.Skiplane;

namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Walks to the start of a rail and hops onto it, facing along it.</summary>
    public Bot Mount(string name)
    {
        var rail = Eyes.Rail(name);
        var along = rail.TangentAt(0).Flat.Normalized;
        return WalkTo(new Goal(name, -along * 1.5f))
            .Do(
                $"Mount {name}",
                () => Hero.onRails && Hero.rails == rail && Hero.Forward.AngleTo(along) < 60,
                () =>
                {
                    Thumbs.Look(along);
                    Thumbs.Steer(rail.Nearest(Feet + along * 1.5f, out _) - Feet);
                    if (Hero.isGrounded && Vector3.Dot(Feet - rail.PointAt(0), along) > -0.8f)
                        Thumbs.Tap(Thumbs.Jump);
                }
            );
    }

    /// <summary>Stays with a rail, and any that it drops him on, until he stands on the ground. He hops what is in the way.</summary>
    public Bot GrindHome()
    {
        var heading = Hero.Forward;
        return Do(
            "GrindHome",
            () => Hero.isGrounded && !Hero.onRails && !IsIn<RailGrindPlayerState>(),
            () =>
            {
                Threats.Observe(Feet);
                if (Hero.onRails && Hero.velocity.Flat.Length() > 0.1f)
                    heading = Hero.velocity.Flat;
                Thumbs.Look(heading);

                // In the air he loses his speed unless the stick is held. He holds it the way that the rail ran, as
                // a player does, and not after his own drift, which would turn a stick held a little off into a curve.
                Thumbs.Steer(heading);
                if (Hero.onRails && Threats.Meet(Feet, Hero.lateralVelocity, from: 0, until: 0.3f))
                    Thumbs.Tap(Thumbs.Jump);
                else if (!Hero.onRails && Thumbs.IsHeld(Thumbs.Jump))
                    Thumbs.Hold(Thumbs.Jump);
            }
        );
    }

    /// <summary>Leaps from the rail that he is on to one that runs beside it.</summary>
    public Bot ChangeRails(string name)
    {
        var rail = Eyes.Rail(name);
        var along = Hero.Forward;
        Do("JumpOffRail", () => Hero.velocity.Y > 5, () => Thumbs.Tap(Thumbs.Jump));
        return Do(
            $"ChangeRails {name}",
            () => Hero.onRails && Hero.rails == rail,
            () =>
            {
                Thumbs.Hold(Thumbs.Jump);
                Thumbs.Steer(rail.Nearest(Feet + along * 4, out _) - Feet);
            }
        );
    }
}
