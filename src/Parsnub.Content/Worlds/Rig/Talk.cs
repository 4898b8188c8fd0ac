namespace Parsnub.Content.Worlds;

/// <summary>A conversation between the hero and someone else.</summary>
/// <param name="Lines">
/// Turns separated by "|": the speaker's, the hero's, the speaker's... An empty turn is passed over, so "|Hello."
/// lets the hero begin.
/// </param>
/// <param name="Speaker">The key of the portraits and the voice: "baby", "possum", "zorare"...</param>
/// <param name="Answers">Offered at the end of the last line.</param>
public sealed record Talk(string Lines, string Speaker = "baby", params Answer[] Answers)
{
    public static implicit operator Talk(string lines) => new(lines);
}

/// <summary>Something that the hero may answer. It always leads to more lines, after which the talk ends as usual.</summary>
/// <param name="Lines">Written like <see cref="Talk.Lines"/>, for the same speaker.</param>
/// <param name="Answers">Further answers, offered after these lines.</param>
public sealed record Answer(string Label, string Lines, params Answer[] Answers)
{
    public Action? Chosen { get; init; }
}
