using FENWIX.Skiplane;
using Quillora;

namespace Parsnub.Content.Worlds;

/// <summary>Looks up at a boss while it speaks, because its panel would hide its face, and while it leaps.</summary>
sealed class BossGaze : Component
{
    const float EaseSeconds = 0.3f;

    /// <summary>The hero's own panel is at the bottom, and would hide him if the view stayed up for his answers.</summary>
    const float ShareForAnswers = 0.3f;

    const float FramedShare = 0.8f;
    const float MostForALeap = 11;

    FollowRig rig = null!;
    float wanted;
    float speed;

    public required DialogueUIController Box { get; init; }
    public required float Degrees { get; init; }

    /// <summary>The top of a boss whose leaps would otherwise take it out of the picture.</summary>
    public SceneObject? Leaper { get; set; }

    protected override void OnFirstFrame()
    {
        rig = PlayerCamera.OfLevel.Get<FollowRig>();
        foreach (var line in Box.DialogueContents)
        {
            bool isAnswer = line.CharacterImagePosition == CharacterImagePosition.Right;
            line.DialogueStartEvent.Add(() => wanted = isAnswer ? Degrees * ShareForAnswers : Degrees);
        }
    }

    protected override void OnFrame() =>
        rig.Tilt = Maths.Damp(rig.Tilt, Box.show ? wanted : TiltForLeap(), ref speed, EaseSeconds, Time.Delta);

    float TiltForLeap()
    {
        if (!Leaper.Exists() || !rig.Follow.Exists() || Camera.Main is not { } camera)
            return 0;

        // Measured from the untilted view, and well inside its edge because the tilt lags behind.
        var seen = rig.Follow.Rotation.Inverted * (Leaper.Position - rig.Position);
        if (seen.Z <= MathF.Abs(seen.X))
            return 0;
        float above = MathF.Atan2(seen.Y, seen.Z) * Maths.ToDegrees;
        return Maths.Clamp(above - camera.FieldOfView / 2 * FramedShare, 0, MostForALeap);
    }
}
