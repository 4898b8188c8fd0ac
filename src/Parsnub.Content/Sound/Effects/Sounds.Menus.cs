/*
 * Mixes each menu sound from a short pitched pop or a sweep of noise and a few notes, handing the
 * recipe to Effect as a function. The notes go through JingleInAnyKey and keep to D, G and A, so
 * that they can sound over whichever theme is playing.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Instruments;

namespace Parsnub.Content.Sound;

// Buttons, and the transition between scenes.
public static partial class Sounds
{
    public static readonly AudioClip Click = Effect(
        0.25,
        Quiet,
        () => Pop(600) * 0.6 + JingleInAnyKey(Marimba, "G5 D6", 0.045)
    );
    public static readonly AudioClip Back = Effect(
        0.25,
        Quiet,
        () => Pop(420) * 0.6 + JingleInAnyKey(Marimba, "D5 G4", 0.05)
    );
    public static readonly AudioClip Start = Effect(
        1,
        Plain,
        () => Pop(500) + JingleInAnyKey(Chime, "G5 D6 A6 G6 D7", 0.06, 0.4)
    );
    public static readonly AudioClip TransitionIn = Effect(
        0.9,
        Quiet,
        () => JingleInAnyKey(Harp, "D4 G4 A4 D5 G5 A5 D6", 0.05) + Whoosh(0.6, (500, 2500)) * 0.4
    );
    /// <summary>
    /// TransitionIn mirrored: the same seven notes backwards, and the sweep falling from 2500 to
    /// 500. Change the two together.
    /// </summary>
    public static readonly AudioClip TransitionOut = Effect(
        0.9,
        Quiet,
        () => JingleInAnyKey(Harp, "D6 A5 G5 D5 A4 G4 D4", 0.05) + Whoosh(0.6, (2500, 500)) * 0.4
    );
}
