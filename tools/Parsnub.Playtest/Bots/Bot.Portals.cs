namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Runs or jumps into a portal, and returns as he comes out of the other.</summary>
    public Bot Enter(string portal)
    {
        var gate = Find.Required(portal).Get<Portal>();
        if (DistanceTo(portal) < 5 && Hero.isGrounded)
            FaceCamera(-gate.forward);

        return Do(
            $"Enter {portal}",
            () => IsBeside(gate.exit!),
            () =>
            {
                var way = gate.position - Feet;
                Thumbs.Look(way.Flat.Length() > 4 ? way : -gate.forward);
                Thumbs.Steer(way);
                Thumbs.Hold(Thumbs.Run);
                bool isAtEdge = Hero.isGrounded && !Sight.Floor(Feet + way.Flat.Normalized * 0.7f, 1.2f);
                if (isAtEdge || (Hero.velocity.Y < 0 && way.Y > 0.5f))
                    Thumbs.Tap(Thumbs.Jump);
                else if (Hero.velocity.Y > 0 && Thumbs.IsHeld(Thumbs.Jump))
                    Thumbs.Hold(Thumbs.Jump);
            }
        );
    }

    /// <summary>Walks into a portal toward the camera, and so comes out behind the other.</summary>
    public Bot BackInto(string portal)
    {
        var gate = Find.Required(portal).Get<Portal>();
        return FaceCamera(gate.forward)
            .Do($"BackInto {portal}", () => IsBeside(gate.exit!), () => Thumbs.Steer(gate.position - Feet));
    }

    /// <summary>Stays on a rail that ends in a portal, and returns as he comes out of the other.</summary>
    public Bot GrindInto(string portal)
    {
        var exit = Find.Required(portal).Get<Portal>().exit!;
        return Do($"GrindInto {portal}", () => IsBeside(exit), () => Thumbs.Look(Hero.velocity));
    }

    /// <summary>Grinds on until he is within a distance of a point, and takes a full jump straight ahead.</summary>
    public Bot GrindAndJump(Vector3 point, float distance) =>
        Do("Grind", () => Hero.onRails && (point - Feet).Flat.Length() < distance, () => Thumbs.Look(Hero.velocity))
            .Do("JumpOffRail", () => Hero.velocity.Y > 5, () => Thumbs.Tap(Thumbs.Jump))
            .Do("Rise", () => Hero.velocity.Y <= 0, () => Thumbs.Hold(Thumbs.Jump));

    Bot FaceCamera(Vector3 way) =>
        Do("TurnCamera", () => Camera.Main!.Forward.Flat.AngleTo(way) < 30, () => Thumbs.Look(way));

    bool IsBeside(Portal portal) => Vector3.Distance(Feet, portal.position) < 8;
}
