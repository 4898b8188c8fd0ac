namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Glides into each upright field in turn, and stays in it until it has lifted him to its top.</summary>
    public Bot SoarUp(params string[] fields)
    {
        foreach (string field in fields)
        {
            var column = Eyes.Field(field);
            Glide($"SoarUp {field}", column.Center, () => Feet.Y > column.Max.Y - 2);
        }
        return this;
    }

    /// <summary>Glides until he is over a place, and drops onto it.</summary>
    public Bot SailTo(string place)
    {
        bool IsOver() =>
            Sight.Solid(Feet + Vector3.Up, Vector3.Down, 40, out var hit) && hit.Collider.Object.Name == place;
        return Glide($"SailTo {place}", Where(place), () => IsOver() && DistanceTo(place) < 7).JumpTo(place);
    }

    Bot Glide(string step, Vector3 aim, Func<bool> done) =>
        Do(
            step,
            done,
            () =>
            {
                var way = (aim - Feet).Flat;
                if (way.Length() > 4)
                    Thumbs.Look(way);
                Thumbs.Steer(way - Hero.lateralVelocity * 0.2f);
                Thumbs.Hold(Thumbs.Run);
                if (!Hero.isGrounded)
                {
                    Thumbs.Hold(Thumbs.Glide);
                    if (Thumbs.IsHeld(Thumbs.Jump))
                        Thumbs.Hold(Thumbs.Jump);
                }
                else if (way.Length() < 4 || !Sight.Floor(Feet + way.Normalized, 1))
                    Thumbs.Tap(Thumbs.Jump);
            }
        );
}
