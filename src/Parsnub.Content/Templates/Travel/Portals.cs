using FENWIX.Skiplane;
using SkiaSharp;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Portals
{
    const float Radius = 1.9f;

    /// <summary>Far enough for the hero to be clear of the trigger, whichever way he is turned.</summary>
    const float Clearance = 1.5f;

    static readonly Material swirl = new()
    {
        Lit = false,
        Finish = Finish.Transparent,
        Texture = Picture.Paint(256, 256, PaintSwirl),
    };

    static readonly Mesh swirlMesh = Shape.Mesh(() =>
    {
        var face = Shapes
            .Disc(Radius, 18)
            .Mapped(point => new Vector2(point.X, point.Z) / (2 * Radius) + new Vector2(0.5f))
            .Turned(90, 0, 0);

        // The camera sees the hero come out through its back.
        return face + face.InsideOut().Painted(Color.White.WithAlpha(0.22f));
    });

    static readonly MeshSet<Color> rings = new(color =>
    {
        var studs = Shapes.RoundBox(0.5f, 0.62f, 0.62f, 0.15f).At(0, 0, Radius).Around(6).Painted(color.Lighter(0.15f));
        return (Shapes.Torus(Radius, 0.22f, 18, 5).Painted(0xF4F0FF) + studs).Turned(-90, 0, 0);
    });

    /// <summary>Two gates of one colour, which work both ways. The second is named "(its name) Exit".</summary>
    /// <param name="yawIn">The heading on which the hero walks into the first.</param>
    /// <param name="yawOut">The heading on which he comes out of the second.</param>
    public static SceneObject Pair(
        string name,
        Vector3 ground,
        float yawIn,
        Vector3 exitGround,
        float yawOut,
        Color? color = null
    )
    {
        var light = color ?? Color.Hex(0xC85CFF);
        var (entrance, exit) = (
            Gate(name, ground, yawIn + 180, light),
            Gate($"{name} Exit", exitGround, yawOut, light)
        );
        (entrance.exit, exit.exit) = (exit, entrance);
        return entrance.Object;
    }

    static Portal Gate(string name, Vector3 ground, float yaw, Color color)
    {
        var gate = Thing(name, ground, yaw);
        gate.AddZone(new(2.6f, 3.4f, 0.4f));
        var ring = gate.AddModel("Ring", rings[color], Vector3.Up * (Radius + 0.1f), Glossy).Inked();
        ring.Add(new Rotator { space = Space.Self, eulers = new(0, 0, -20) });
        Glows.Twinkles(ring, Radius, color).DrawDistance = 50;

        var vortex = gate.AddModel("Vortex", swirlMesh, ring.LocalPosition, swirl);
        vortex.Get<MeshRenderer>().Color = color.Lighter(0.15f);
        vortex.Add(new Rotator { space = Space.Self, eulers = new(0, 0, 150) });

        // Not heard from where it is: the hero has left by then.
        gate.Add<AudioSource>();
        return gate.Add(new Portal { exitOffset = Clearance, teleportClip = Sounds.Portal });
    }

    static void PaintSwirl(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x8C84B8).ToSkia());
        for (int arm = 0; arm < 5; arm++)
        {
            canvas.RotateDegrees(72, 128, 128);
            canvas.Patch("M128 128 C170 100 226 140 206 236 L246 190 C244 100 160 80 128 128 Z", Color.White);
        }
        canvas.Glow(128, 128, 84, Color.Hex(0x1A1040));
    }
}
