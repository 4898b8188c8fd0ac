namespace Parsnub.Playtest;

sealed class Route35 : Route
{
    protected override void Play(Bot bot)
    {
        Board(bot.WalkTo(On("Valley", 0, 9)));
        Ride(bot, "Middle").WalkTo(On("Middle", 6, 2));
        for (int i = 1; i <= 3; i++)
            bot.PassUnder($"Queue {i}", On("Gangway", i * 9 - 22, 0), On("Gangway", i * 9 - 14, 0));

        Board(bot.WalkTo(On("Blue Station", 5, 0)));
        Ride(bot, "Shoulder");
        if (bot.WantsStar)
            FetchStar(bot);
        bot.Checkpoint("Shoulder Flag");

        Board(bot.WalkTo(On("Shoulder", 0, 9)));
        Ride(bot, "First Bridge", leaveAt: 4.5f);
        DropFrom(bot, "First Bridge");
        Ride(bot, "Second Bridge", leaveAt: 4.5f);
        // Under the Inspector while it is up, as on the gangway, rather than along the edge, and on to the far end in one
        // run: a stop a step short of it would carry him on over the end as he set off again.
        DropFrom(bot.PassUnder("Inspector", On("Second Bridge", 0, -3.5f), DropSpot("Second Bridge")), "Second Bridge");
        Ride(bot, "Top").TalkToBaby();
    }

    static void FetchStar(Bot bot)
    {
        Board(bot.WalkTo(On("Shoulder", -9, 0)));
        var chair = bot.Eyes.Watch(bot.Hero.Object.Parent!);
        bot.WaitUntilNear("Star", 1.2f)
            .Do(
                "Jump",
                () => bot.Eyes.HasStar,
                () =>
                {
                    bot.Thumbs.Hold(Thumbs.Jump);
                    bot.Thumbs.Steer(bot.Where("Star") - bot.Feet);
                }
            );
        Land(bot, chair);
        Ride(bot, "Blue Station");
        Board(bot.WalkTo(On("Blue Station", 5, 0)));
        Ride(bot, "Shoulder");
    }

    /// <summary>
    /// Waits a few steps back from the edge, as a player would, and sets off as a chair crossing the front of the station
    /// is a second from coming abreast. Where the hero stopped is measured across the chair, since how far back from the
    /// line he settled varies with the frame.
    /// </summary>
    static void Board(Bot bot)
    {
        var feet = bot.Settle().Feet;
        // Chairs cross the front of the foot station to the right, and of the head station to the left.
        Catch(
            bot,
            chair =>
                chair.ToLocal(feet) is { Z: > 2.5f and < 10 or > -10 and < -2.5f } seen
                && -seen.X * MathF.Sign(seen.Z) is > 3.5f and < 5.5f
        );
    }

    /// <summary>
    /// Goes to the far end of a bridge and drops onto a chair as it comes out from under it. How far ahead the chair is
    /// is measured from where he stopped, which varies with the frame: one already further on would leave him behind.
    /// Across, the seat is 7 wide, so a chair a step to one side of him will still do.
    /// </summary>
    static void DropFrom(Bot bot, string bridge)
    {
        var feet = bot.WalkTo(DropSpot(bridge)).Settle().Feet;
        Catch(bot, chair => (chair.Position - feet).Flat is { X: > -2 and < 2, Z: > 1.2f and < 2.4f });
    }

    static Goal DropSpot(string bridge) => On(bridge, 0, 4.5f);

    /// <summary>Waits for a chair to come where it can be caught, and gets on.</summary>
    static void Catch(Bot bot, Func<Sighting, bool> catchable)
    {
        Sighting? Near() => bot.Eyes.All<MovingPlatform>().FirstOrDefault(chair => chair.InView && catchable(chair));
        bot.WaitUntil(() => Near() is not null);
        if (Near() is { } chair)
            Land(bot, chair);
    }

    static void Land(Bot bot, Sighting chair) =>
        bot.Do(
            $"Board {chair.Name}",
            () => bot.Eyes.Rides(chair.Name) && (chair.Position - bot.Feet).Flat.Length() < 1.2f,
            () => bot.Thumbs.Steer(chair.Position - bot.Feet)
        );

    /// <summary>Keeps to the side of the chair away from the next pizza, until a landing is near enough to jump to.</summary>
    static Bot Ride(Bot bot, string landing, float leaveAt = 3.5f)
    {
        // On the way back to a flag the boarding is passed over, and he is on no chair.
        if (bot.Hero.Object.Parent is not { } seat)
            return bot.JumpTo(landing);
        var chair = bot.Eyes.Watch(seat);
        var ground = bot.Eyes.Look(landing).Bounds;
        return bot.Do(
                $"Ride to {landing}",
                () => (Vector3.Clamp(bot.Feet, ground.Min, ground.Max) - bot.Feet).Flat.Length() < leaveAt,
                () =>
                {
                    var way = (chair.ToWorld(Vector3.Right * SafeSide(bot, chair)) - bot.Feet).Flat;
                    bot.Thumbs.Look(ground.Center - bot.Feet);
                    if (way.Length() > 0.6f)
                        bot.Thumbs.Steer(way);
                }
            )
            .JumpTo(landing);
    }

    static float SafeSide(Bot bot, Sighting chair)
    {
        foreach (var pizza in bot.Eyes.All<FlyingPizza>())
        {
            if (chair.ToLocal(pizza.Position) is { Z: > -2.5f and < 9, X: > -7 and < 7 } roost)
                return roost.X > 0 ? -2.3f : 2.3f;
        }
        return 0;
    }
}
