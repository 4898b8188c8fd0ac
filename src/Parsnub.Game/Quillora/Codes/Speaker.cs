using FENWIX.Skiplane;

namespace Quillora;

/// <summary>The portraits and the voice that go with a line's speaker key.</summary>
public sealed class Speaker
{
    readonly string? m_voicePath;

    public Speaker(string key)
    {
        var portraits = $"Portraits/spr_portrait_{(key == "baby" ? $"baby{LevelRoutes.CurrentBaby}" : key)}";
        Resting = Assets.Find<Sprite>(portraits);
        Talking = Assets.All<Sprite>(portraits + "_speak");
        Blinking = Assets.All<Sprite>(portraits + "_blink");
        m_voicePath = VoiceSetOf(key) is { } voice ? $"Sounds/snd_{voice}_voice_" : null;
    }

    public Sprite? Resting { get; }
    public IReadOnlyList<Sprite> Talking { get; }
    public IReadOnlyList<Sprite> Blinking { get; }

    /// <summary>The blip of a vowel, which one time in five cracks into a squeak. Other letters are silent.</summary>
    public AudioClip? VoiceOf(char letter)
    {
        var vowel = char.ToLowerInvariant(letter) switch
        {
            'a' => "a",
            'e' => "e",
            'i' or 'y' => "i",
            'o' => "o",
            'u' => "u",
            _ => null,
        };
        if (m_voicePath is null || vowel is null)
            return null;
        return Assets.Find<AudioClip>(m_voicePath + (Rng.Whole(0, 5) == 4 ? "a_high" : vowel));
    }

    static string? VoiceSetOf(string key) =>
        key switch
        {
            "baby" or ['b', 'a', 'b', 'y', >= '1' and <= '8'] => "baby",
            "parsnub" or "zorare" => key,
            "possum" => null,
            _ => "boss",
        };
}
