using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Quillora;

namespace Parsnub.Content.Worlds;

// Conversations: each has a box of its own and a zone that opens it.
public sealed partial class LevelRig
{
    /// <summary>A talk that begins when the hero stands within <paramref name="reach"/> of someone, after which play goes on.</summary>
    public HasDialog TalkOnTheWay(SceneObject speaker, Talk talk, float reach = 5)
    {
        var box = AddBox(talk);
        box.noExit = true;
        return AddNearZone(speaker, box, reach);
    }

    /// <summary>
    /// The talk that starts the boss's music and its fight, and that a retry skips. The hero must start the level
    /// further off than <paramref name="reach"/>.
    /// </summary>
    /// <param name="lookUp">Degrees by which the camera tilts up while the boss speaks.</param>
    public HasDialog IntroduceBoss(SceneObject boss, Talk talk, float reach = 15, float lookUp = 5)
    {
        var box = AddBox(talk);
        box.boss = boss;
        new SceneObject("Boss Gaze").Add(new BossGaze { Box = box, Degrees = lookUp });
        (box.pieBoss, box.zorare) = (boss.TryGet(out PieBoss? _), boss.TryGet(out CyberZorare? _));
        return AddNearZone(boss, box, reach);
    }

    static HasDialog AddNearZone(SceneObject speaker, DialogueUIController box, float reach) =>
        speaker
            .AddChild("Talk Zone")
            .Add(
                new HasDialog
                {
                    boss = true,
                    dist = reach,
                    _dialogueUIController = box,
                }
            );

    static DialogueUIController AddBox(Talk talk)
    {
        var box = DialogueBox.Build("Dialogue");
        AddLines(box, talk.Speaker, talk.Lines, talk.Answers);
        return box;
    }

    /// <summary>Chains the turns, hangs the answers on the last one, and gives the first.</summary>
    static DialogueContent AddLines(DialogueUIController box, string speaker, string turns, Answer[] answers)
    {
        List<DialogueContent> lines = [];
        foreach (var (turn, text) in turns.Split('|').Index().Where(turn => turn.Item != ""))
        {
            var isHero = turn % 2 == 1;
            var line = box.CreateDialogueContent()!;
            line.Dialogue = text;
            line.CharacterName = isHero ? "parsnub" : speaker;
            line.CharacterImagePosition = isHero ? CharacterImagePosition.Right : CharacterImagePosition.Left;
            (line.possum, line.clip) = (line.CharacterName == "possum", Sounds.PossumChatter);
            lines.LastOrDefault()?.NextDialogueContent = line;
            lines.Add(line);
        }
        if (lines.Count == 0)
            throw new ArgumentException("A talk, and each of its answers, needs at least one line.", nameof(turns));

        foreach (var answer in answers)
        {
            var reply = AddLines(box, speaker, answer.Lines, answer.Answers);
            var option = new DialogueOption { Option = answer.Label, NextDialogueContent = reply };
            if (answer.Chosen is not null)
                option.OptionEvent.Add(answer.Chosen);
            lines[^1].DialogueOptions.Add(option);
        }
        return lines[0];
    }
}
