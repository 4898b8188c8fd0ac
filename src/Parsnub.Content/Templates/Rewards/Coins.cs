/*
 * Builds a level's coins, singly or in lines, arcs and rings, and the hidden hoard that an item
 * box gives up. The lines, arcs and rings all end in One, which lifts a foot position by Hover and
 * adds a ground shadow. Hoard takes its centre as it is and adds no shadow. Both go through Build,
 * which ties collecting to the level's coin count.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Coins, wired to the level's score. They are placed by where the hero's feet pass, and hover at his middle.</summary>
public static class Coins
{
    public static readonly Color Gold = Color.Hex(0xFFD22E);

    const float Hover = 1;
    const float SeenFrom = 70;

    static readonly Mesh mesh = Shape.Mesh(() => (Face() + Face().Turned(0, 180, 0)).Sunny());

    public static SceneObject One(Vector3 feet)
    {
        var coin = Build(feet + Vector3.Up * Hover);
        coin.display.Add(
            new BlobShadow
            {
                Radius = 0.38f,
                Reach = 7,
                DrawDistance = 30,
                Color = Color.Hex(0x1B1440, 0.28f),
            }
        );
        return coin.Object;
    }

    /// <summary>Evenly spaced, with one on each end.</summary>
    public static void Line(Vector3 from, Vector3 to, int count) => Arc(from, to, count, height: 0);

    /// <summary>Along a jump, whose top is <paramref name="height"/> above the straight line.</summary>
    public static void Arc(Vector3 from, Vector3 to, int count, float height = 3.5f)
    {
        for (int i = 0; i < count; i++)
        {
            // A lone coin goes to the middle, since i / (count - 1f) would be 0 / 0. The lift
            // below is nothing at the ends and the full height at the middle: with a height of
            // 3.5, a quarter of the way along gives 2.625.
            float along = count == 1 ? 0.5f : i / (count - 1f);
            One(Vector3.Lerp(from, to, along) + Vector3.Up * (4 * height * along * (1 - along)));
        }
    }

    public static void Ring(Vector3 centre, float radius, int count)
    {
        // Dividing by count, not count - 1, keeps the last coin off the first: four stand at 0,
        // 90, 180 and 270 degrees.
        for (int i = 0; i < count; i++)
            One(centre + Vector3.FromYaw(360f * i / count) * radius);
    }

    /// <summary>Several coins in one, hidden until whatever holds them gives them up.</summary>
    internal static Collectable Hoard(Vector3 centre, int count)
    {
        var coins = Build(centre);
        (coins.times, coins.hideDuration) = (count, 0.1f * count);
        (coins.hidden, coins.collectOnContact) = (true, false);
        return coins;
    }

    static Collectable Build(Vector3 centre)
    {
        var coin = Pickups.Build("Coin", centre, mesh, Sounds.Coin, Gold);
        coin.display.Get<Twirler>().DrawDistance = SeenFrom;
        coin.onCollect.Add(_ => LevelScore.Required.coins++);
        return coin;
    }

    static Shape Face()
    {
        var (rim, field) = (Gold, Color.Hex(0xF7A416));
        var disc =
            Shapes.Lathe(12, (0.5f, 0, rim.Darker(0.12f)), (0.38f, 0.1f, rim.Lighter(0.25f)))
            + Shapes.Disc(0.38f, 12).At(0, 0.1f, 0).Painted(field);
        var leaf = Shapes.Sheet([
            new(0, 0.29f),
            new(0.15f, 0.04f),
            new(0.12f, -0.13f),
            new(0, -0.26f),
            new(-0.12f, -0.13f),
            new(-0.15f, 0.04f),
        ]);
        // The leaf lies 0.01 above the field, so that the two surfaces do not flicker through each
        // other. The face is modelled flat and stood upright here.
        return (disc + leaf.At(0, 0.11f, 0).Painted(Gold.Lighter(0.6f))).Turned(-90, 0, 0);
    }
}
