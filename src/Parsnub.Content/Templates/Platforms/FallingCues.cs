/*
 * Watches a FallingPlatform on the same piece and plays effects when its activated flag changes.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>The warning of a falling platform: it cracks and sheds grit from the landing on, and comes back in a puff.</summary>
sealed class FallingCues : Component
{
    readonly FallingPlatform platform;
    readonly AudioSource speaker;
    readonly ParticleSystem grit;
    readonly ParticleSystem puff;
    bool wasActivated;

    public FallingCues(SceneObject piece)
    {
        var bounds = piece.SolidBounds;
        // The platform must be on the piece already, with its delay set: the grit's duration is
        // copied from it once, here.
        platform = piece.Get<FallingPlatform>();
        speaker = piece.AddSpeaker();

        grit = Effects.Debris(piece, Color.Hex(0xC9A27A), bounds.Center);
        grit.Shape = new EmitterShape.Box(bounds.Size + new Vector3(0.5f, 0, 0.5f));
        (grit.Speed, grit.Burst, grit.Rate, grit.Duration) = ((0, 5), 12, 30, platform.fallDelay);

        puff = Effects.Puff(piece, bounds.Center, size: bounds.Extents.Length() * 0.7f);
    }

    protected override void OnLateFrame()
    {
        // Acts only on a change. Turning on starts grit and sound, turning off the puff; without
        // the check they would restart in every frame.
        if (platform.activated == wasActivated)
            return;
        wasActivated = platform.activated;
        (wasActivated ? grit : puff).Play();
        if (wasActivated)
            speaker.PlayEffect(Sounds.Crumble);
    }
}
