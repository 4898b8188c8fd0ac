namespace Parsnub.Content.Templates;

/// <summary>A character's expressions: pictures for the features of a <see cref="Figure"/>, which blink by themselves.</summary>
public sealed class Face
{
    /// <summary>A face is seldom more than a hundred pixels across on screen, and a scene holds every expression of each.</summary>
    const int PictureSize = 128;

    readonly Dictionary<Mood, (Texture Open, Texture Shut)> pictures;
    readonly Dictionary<Mood, Motion> motions;

    public Face(FacePainter painter)
    {
        var moods = Enum.GetValues<Mood>();
        pictures = moods.ToDictionary(
            mood => mood,
            mood => (Paint(mood, blinking: false), Paint(mood, blinking: true))
        );
        motions = moods.ToDictionary(mood => mood, mood => Wear(mood, Motion.Loop(mood.ToString(), 6)));

        // Unlit eyes stay bright with the sun behind, but a patch of fur has to match the fur round it.
        Material = new()
        {
            Texture = pictures[Mood.Content].Open,
            Finish = Finish.Transparent,
            Gloss = painter.Mask is null ? 0 : Figure.Gloss,
            Lit = painter.Mask is not null,
        };

        Texture Paint(Mood mood, bool blinking) =>
            Picture.Paint(
                PictureSize,
                PictureSize,
                canvas =>
                {
                    canvas.Scale(PictureSize / FacePainter.Size);
                    painter.Paint(canvas, mood, blinking);
                }
            );
    }

    public Material Material { get; }

    /// <summary>A motion of the face alone, for a layer of its own.</summary>
    public Motion this[Mood mood] => motions[mood];

    /// <summary>Adds an expression to a motion: one blink and later a double one, so that the rhythm is not a clock's.</summary>
    public Motion Wear(Mood mood, Motion motion)
    {
        const double Blink = 0.02;
        var (open, shut) = pictures[mood];
        double[] blinks = [0.3, 0.8, 0.85];
        return motion.Pictures(
            Figure.Features,
            [(0, open), .. blinks.SelectMany(time => new[] { (time, shut), (time + Blink, open) })]
        );
    }
}
