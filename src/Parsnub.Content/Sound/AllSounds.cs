/*
 * Gathers the clips by reflection over the catalogues' public fields, so a new field there is
 * included without being listed here.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parsnub.Content.Sound;

/// <summary>Every clip that the game plays.</summary>
public static class AllSounds
{
    /// <summary>Effects, ambience and voices.</summary>
    public static IEnumerable<AudioClip> Effects => ClipsOf(typeof(Sounds)).Concat(Voices.ByPath.Values);

    public static IEnumerable<AudioClip> Themes => ClipsOf(typeof(Music));

    /// <summary>
    /// A null instance works only for static fields, and each must hold a clip or an array of
    /// clips, or the cast throws.
    /// </summary>
    static IEnumerable<AudioClip> ClipsOf(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type catalogue
    ) =>
        catalogue
            .GetFields()
            .Select(field => field.GetValue(null)!)
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value]);
}
