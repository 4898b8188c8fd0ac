namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Runs or jumps into a portal, and returns as he comes out of the other.</summary>
    public Bot Enter(string portal)
    {
        var gate = Eyes.Portal(portal);
        if (DistanceTo(portal) < 5 && Hero.isGrounded)
            FaceCamera((gate.Mouth - Feet).Flat);

        return Do(
            $"Enter {portal}",
            () => IsBeside(gate.Exit),
            () =>
            {
                var way = gate.Mouth - Feet;
                if (way.Flat.Length() > 2)
                    Thumbs.Look(way);
                Thumbs.Steer(way);
                Thumbs.Hold(Thumbs.Run);
                bool isAtEdge = Hero.isGrounded && !Sight.Floor(Feet + way.Flat.Normalized * 0.7f, 1.2f);
                if (isAtEdge || (!Hero.isGrounded && Hero.velocity.Y < 0 && way.Y > 0.5f))
                    Thumbs.Tap(Thumbs.Jump);
                else if (Hero.velocity.Y > 0 && Thumbs.IsHeld(Thumbs.Jump))
                    Thumbs.Hold(Thumbs.Jump);
            }
        );
    }

    /// <summary>Walks into a portal toward the camera, and so comes out behind the other.</summary>
    public Bot BackInto(string portal)
    {
        var gate = Eyes.Portal(portal);
        return FaceCamera(gate.Facing)
            .Do($"BackInto {portal}", () => IsBeside(gate.Exit), () => Thumbs.Steer(gate.Mouth - Feet));
    }

    /// <summary>Stays on a rail that ends in a portal, and returns as he comes out of the other.</summary>
    public Bot GrindInto(string portal)
    {
        var exit = Eyes.Portal(portal).Exit;
        return Do($"GrindInto {portal}", () => IsBeside(exit), KeepGoing);
    }

    /// <summary>Grinds on until he is within a distance of a point, and jumps on to a rail ahead or beside.</summary>
    public Bot GrindAndJump(string point, float distance, string onto)
    {
        var rail = Eyes.Rail(onto);
        Do($"GrindTo {point}", () => Hero.onRails && DistanceTo(point) < distance, KeepGoing);
        Do(
            "JumpOffRail",
            () => Hero.velocity.Y > 5,
            () =>
            {
                KeepGoing();
                Thumbs.Tap(Thumbs.Jump);
            }
        );
        return Do(
            $"LandOn {onto}",
            () => Hero.onRails && Hero.rails == rail && Hero.velocity.Y < 5,
            () =>
            {
                rail.Nearest(Feet, out float t);
                Thumbs.Steer(rail.Nearest(Feet + rail.TangentAt(t) * 2, out _) - Feet);
                Thumbs.Hold(Thumbs.Run);
                Thumbs.Hold(Thumbs.Jump);
            }
        );
    }

    /// <summary>In the air he loses his speed unless the stick is held.</summary>
    void KeepGoing()
    {
        Thumbs.Look(Hero.Forward);
        Thumbs.Steer(Hero.Forward);
    }

    Bot FaceCamera(Vector3 way) =>
        Do("TurnCamera", () => Camera.Main!.Forward.Flat.AngleTo(way) < 30, () => Thumbs.Look(way));

    bool IsBeside(Vector3 mouth) => Vector3.Distance(Feet, mouth) < 8;
}
