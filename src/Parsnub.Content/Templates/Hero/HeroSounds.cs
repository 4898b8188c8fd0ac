/*
 * Fits the hero with his audio: a source for his voice, a PlayerAudio that holds the clips of his
 * moves, and a PlayerFootsteps that holds steps and landings by ground tag. Add is the way in and
 * needs a Player that already sits on its object, since it sets fields on the one and adds
 * components to the other.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>Gives the hero his voice, the sounds of his moves and his footsteps.</summary>
public static class HeroSounds
{
    /// <summary>The tags of ground that has a sound of its own, besides the three surfaces of <see cref="GameTags"/>.</summary>
    public const string SnowTag = "Snow",
        SandTag = "Surface/Sand";

    internal static void Add(Player player)
    {
        var hero = player.Object;
        player.m_audio = hero.Add<AudioSource>();
        player.snore = Sounds.Snore;
        hero.Add(Moves(hero));
        hero.Add(Footsteps());
    }

    /// <summary>
    /// Does more than fill in clips: it also adds the child "Grind Audio" to the hero, so a second
    /// call would add a second one.
    /// </summary>
    static PlayerAudio Moves(SceneObject hero) =>
        new()
        {
            jump = Sounds.JumpCries,
            doubleJump = Sounds.DoubleJumpCries,
            hurt = Sounds.HurtCries,
            emerge = Sounds.EmergeCries,
            attack = Sounds.AttackCries,
            lift = Sounds.LiftGrunts,
            maneuver = Sounds.ManeuverCries,
            smallThud = Sounds.SmallThuds,
            spin = Sounds.Spin,
            pickUp = Sounds.PickUp,
            drop = Sounds.Throw,
            airDive = Sounds.AirDive,
            stompSpin = Sounds.StompSpin,
            stompLanding = Sounds.StompLanding,
            ledgeGrabbing = Sounds.LedgeGrab,
            dash = Sounds.Dash,
            startRailGrind = Sounds.GrindStart,
            grindAudio = AddGrindLoop(hero.AddChild("Grind Audio")),
        };

    /// <summary>
    /// The grind has a source and an object of its own, so that its loop can run while the hero's
    /// main source plays other sounds.
    /// </summary>
    static AudioSource AddGrindLoop(SceneObject holder)
    {
        holder.Add<SoundDisabler>();
        return holder.Add(
            new AudioSource
            {
                Clip = Sounds.GrindLoop,
                Loop = true,
                Volume = VolumeFollower.OnVolume,
            }
        );
    }

    /// <summary>
    /// Stone is the default, for ground that matches no entry. Bridges have their own tag but share
    /// the sounds of wood.
    /// </summary>
    static PlayerFootsteps Footsteps() =>
        new()
        {
            defaultFootsteps = Sounds.StoneSteps,
            defaultLandings = Sounds.StoneLandings,
            surfaces =
            [
                new(GameTags.SurfaceGrass, Sounds.GrassSteps, Sounds.GrassLandings),
                new(GameTags.SurfaceWood, Sounds.WoodSteps, Sounds.WoodLandings),
                new(GameTags.Bridge, Sounds.WoodSteps, Sounds.WoodLandings),
                new(GameTags.SurfaceMetal, Sounds.MetalSteps, Sounds.MetalLandings),
                new(SnowTag, Sounds.SnowSteps, Sounds.SnowLandings),
                new(SandTag, Sounds.SandSteps, Sounds.SandLandings),
            ],
        };
}
