namespace Parsnub.Content.Sound;

/// <summary>The blips that the dialogue box strings into speech, one for each vowel and a high one for variety.</summary>
public static class Voices
{
    static readonly (string Name, Throat Throat, double Seconds)[] speakers =
    [
        ("baby", Throat.Baby, 0.09),
        ("parsnub", Throat.Parsnub, 0.1),
        ("zorare", Throat.Zorare, 0.11),
        ("boss", Throat.Boss, 0.14),
    ];

    // Each vowel has its own note of a pentatonic scale, so that any line comes out as a little tune.
    static readonly (string Name, string Vowel, double Note)[] blips =
    [
        ("a", "a", 1),
        ("e", "e", 1.122),
        ("i", "i", 1.26),
        ("o", "o", 0.841),
        ("u", "u", 0.749),
        ("a_high", "a", 1.498),
    ];

    public static IReadOnlyDictionary<string, AudioClip> ByPath { get; } =
        (
            from speaker in speakers
            from blip in blips
            select Clips.Effect(
                speaker.Seconds,
                Clips.Quiet,
                () =>
                    speaker.Throat.Say(
                        blip.Vowel,
                        speaker.Seconds,
                        (blip.Note * 0.95, blip.Note * 1.03, blip.Note * 0.97)
                    ),
                $"Sounds/snd_{speaker.Name}_voice_{blip.Name}"
            )
        ).ToDictionary(clip => clip.Name);

    public static void Register()
    {
        foreach (var (path, clip) in ByPath)
            Assets.Register(path, () => clip);
    }
}
