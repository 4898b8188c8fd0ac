/*
 * Holds conversations in a bare level: questions, hurried lines, skipped talks, boss introductions
 * and the closing talk, then the dialogue box on its own. StartTalk builds a level with a speaker
 * beside the path and walks the hero into the talk. The field zone is set while the level is being
 * built, and again on each reload. Box reads through it and can be used only after that.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Parsnub.Content.Worlds;
using Quillora;

namespace Parsnub.Tests;

public class TalkTests
{
    HasDialog zone = null!;

    DialogueUIController Box => zone._dialogueUIController!;

    [Fact]
    public void ATalkOnTheWayHoldsTheHeroFollowsTheAnswerAndLetsHimGo()
    {
        var chosen = "";
        Answer Say(string label) => new(label, $"You said {label}.") { Chosen = () => chosen += label };
        using var run = StartTalk(new("Well?", "possum", Say("yes"), Say("no")));
        var time = run.Rig.Score.time;

        run.Seconds(1);
        Assert.Equal("yes", FocusSystem.Current!.Selected!.Get<DialogueOptionButton>()._text.Value);
        // The level's clock stands still during the talk, apart from a few frames at its start.
        Assert.Equal(time, run.Rig.Score.time, tolerance: 0.04f);
        // The first answer has the focus, so Down moves to the second and South picks it. The
        // reply then takes the question's place in the box.
        run.Tap(PadButton.Down);
        run.Tap(PadButton.South);
        Assert.Equal(("no", "You said no."), (chosen, Box._dialogueTextForLeftImage.Value));

        run.Hear(zone);
        run.Frames(5);
        Assert.True(run.Hero.isGrounded, "The press that ended the talk made him jump.");
        Assert.Equal((false, false), (Game.hidePause, run.Rig.Score.stopTime));
        run.Walk(0, 20);
    }

    [Fact]
    public void AHeldButtonHurriesALineButDoesNotPassIt()
    {
        // The bar splits the text into two lines. At 15 to 21 letters a second the first would
        // take about five seconds or more, so all 100 after three shows the hurrying. Had the held
        // button passed the line, the short second one would be showing.
        using var run = StartTalk(new(new string('a', 100) + "|Next."));
        var text = Box._dialogueTextForLeftImage;
        run.Seconds(1);
        Assert.InRange(text.Revealed, 15, 21);

        run.Pad.Set(PadButton.South, true);
        run.Seconds(2);
        Assert.Equal((100, true), (text.Revealed, text.Enabled));
    }

    [Fact]
    public void ThePossumSkipsATalkAndIsNotLeftStaringAtTheSpeaker()
    {
        using var run = StartTalk("Hello.", before: () => Game.possum_mode = true);
        Assert.False(Box.show);
        Assert.Null(run.Hero.Get<LookAtTarget>().target);
        run.Walk(0, 20);
    }

    [Fact]
    public void ABossIsIntroducedOnlyOnce()
    {
        using var run = new BareLevel(rig =>
            zone = rig.IntroduceBoss(BareLevel.Block("Boss", 5, 22), new("Grr.", "zorare"))
        );
        foreach (var firstVisit in new[] { true, false })
        {
            // The zone triggers on both visits and the boss theme starts both times. Only the
            // words are left out on the second.
            run.DigOut().Walk(0, 20, until: () => zone.triggered);
            run.Frames(2);
            Assert.Equal(firstVisit, Box.show);
            if (firstVisit)
                run.Hear(zone);
            Assert.Same(run.Rig.Music.bossTheme, run.Rig.Music.Get<AudioSource>().Clip);
            run.Load("Level7");
        }
    }

    [Fact]
    public void TheClosingTalkIsSafeFromHarmAndTheDeadDoNotTalk()
    {
        using var run = new BareLevel().DigOut();
        run.WalkToTheExit();
        // The closing talk is open at this point, so neither damage nor a direct call to Die may
        // end a level that is already won.
        run.Hero.ApplyDamage(9);
        run.Hero.Die();
        Assert.True(run.Hero.isAlive);

        run.Load("Level7");
        run.DigOut().Hero.Die();
        // The dead hero is put just before the exit, where a living one would start the talk.
        run.Hero.Position = run.Rig.ExitZone.Position - Vector3.Forward * 1.5f;
        run.Seconds(0.5f);
        Assert.False(run.Rig.ExitZone.triggered);
    }

    [Fact]
    public void LinesAreDealtInTurnAndSpeakersWithFewerFramesFollowOnesWithMore()
    {
        static IReadOnlyList<Sprite> Frames(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => Skin.Paint(4, 4, _ => { }))];
        foreach (var (key, count) in new[] { ("many", 60), ("few", 1) })
        foreach (var suffix in new[] { "", "_speak", "_blink" })
            Assets.RegisterAll($"Portraits/spr_portrait_{key}{suffix}", () => Frames(count));

        DialogueUIController box = null!;
        using var run = new BareLevel(_ =>
        {
            box = DialogueBox.Build("Dialogue");
            (box.dialogue, box.character1, box.character2, box.noExit) = ("Lengthy.|Brief.", "many", "few", true);
            for (var i = 0; i < 3; i++)
                box.CreateDialogueContent();
            // Pairs the list with itself shifted by one, so each content points to the one after
            // it.
            foreach (var (line, next) in box.DialogueContents.Zip(box.DialogueContents.Skip(1)))
                line.NextDialogueContent = next;
            box.Object.Add(new DialogueDemo { _dialogueUIController = box });
        });

        // Waits until the first speaker is at blink frame 5. The next speaker has a single frame,
        // so an index carried over from the first would lie outside its list.
        run.Until(
            () => box._characterLeftImage.Sprite == Assets.All<Sprite>("Portraits/spr_portrait_many_blink")[5],
            limit: 30
        );
        run.Tap(PadButton.South);
        run.Seconds(6);
        Assert.Same(Assets.Find<Sprite>("Portraits/spr_portrait_few_blink"), box._characterLeftImage.Sprite);
        run.Tap(PadButton.South);
        Assert.False(box.show);
    }

    [Fact]
    public void ANameLabelIsMarkedUpFromTheInsideOut() =>
        Assert.Equal(
            "<size=9><b><color=#FF8000>baby\n</color></b></size>",
            DialogueUIController.GetCharacterName(
                new()
                {
                    CharacterName = "baby",
                    CustomizeCharacterName = true,
                    WithLineBreak = true,
                    CharacterNameFontColor = Color.Hex(0xFF8000),
                    CharacterNameFontBold = true,
                    CharacterNameFontSize = 9,
                }
            )
        );

    /// <summary>
    /// Returns with the zone triggered and two more frames run, so the box is already open, or
    /// already skipped in possum mode. The caller owns the run and must dispose it.
    /// </summary>
    BareLevel StartTalk(Talk talk, Action? before = null)
    {
        var run = new BareLevel(
            rig => zone = rig.TalkOnTheWay(BareLevel.Block("Speaker", 3, 10), talk),
            before: before
        ).DigOut();
        run.Walk(0, 20, until: () => zone.triggered);
        run.Frames(2);
        return run;
    }
}
