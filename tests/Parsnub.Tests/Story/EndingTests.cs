/*
 * Follows the Ending scene from the walk through the worlds to the return to the title, and checks
 * how credits are laid out. The long test is one continuous run: camera position marks the
 * progress through the areas, then the appearance of the battery marks the stop, and the later
 * waits count on from there. Its steps therefore depend on their order. The short test stays with
 * the first credit and its handover to the second.
 */
using static Parsnub.Tests.StoryStage;

namespace Parsnub.Tests;

public class EndingTests
{
    [Fact]
    public void The_walk_home_passes_every_world_and_every_credit_and_cannot_be_skipped()
    {
        using var stage = new StoryStage("Ending", fps: 30);
        var camera = Camera.Main!;
        var road = Find.First<endGround>()!;
        var credits = Find.First<endCredits>()!;
        stage.RunTo(8);
        // Two confirms would offer and then take the skip in a skippable scene; here the director
        // must carry on.
        stage.Tap(KeyboardKey.Enter);
        stage.Tap(KeyboardKey.Enter);
        Assert.False(Director.exit);
        Assert.Equal((452, -242), (PlaceOf("Black Top").Y, PlaceOf("Black Bottom").Y));
        Assert.InRange(camera.Position.X - Lead.Position.X, 6.7f, 7.1f);

        Texture[] grounds = [road.internet, road.snow, road.toxic, road.beach, road.forest];
        foreach (var (i, (_, until)) in endCamera.Areas.Index())
        {
            // Stops 2 units short of the area's end, where its own ground and backdrop must still
            // be showing.
            stage.Until(() => camera.Position.X > until - 2, limit: 20);
            Assert.Same(grounds[i], road.groundMat.Texture);
            // Backdrops already passed are clear and the current and later ones are opaque: at
            // index 2 the alphas are 0, 0, 1, 1, 1.
            Assert.Equal(
                endCamera.Areas.Select((_, area) => area < i ? 0f : 1),
                endCamera.Areas.Select(area => Find.Required(area.Backdrop).Get<SpriteRenderer>().Color.A)
            );
        }

        stage.Until(() => Find.Named("Battery") is not null, limit: 25);
        Assert.Same(road.end, road.groundMat.Texture);
        Assert.All(Extras, actor => Assert.Equal(ActorState.Idle, actor.state));
        // The count is an index into the credits, so the last one is Length - 1, and by now its
        // letters have been removed.
        Assert.Equal(credits.topText.Length - 1, credits.creditCount);
        Assert.Null(Find.First<creditsLetter>());

        float waiting = PlaceOf("End E").Y;
        // E is the first of these two letters to move, about 12 seconds after the battery appears,
        // while D still waits at the same height.
        Assert.InRange(stage.Until(() => PlaceOf("End E").Y != waiting, limit: 15), 11.9f, 12.2f);
        Assert.Equal(waiting, PlaceOf("End D").Y);
        Assert.True(Find.First<parachuteDaikon>()!.go);

        stage.Seconds(2.2f);
        // The three letters share one target position, so a single point serves for the whole
        // word.
        Assert.All(
            "END",
            letter => Assert.InRange(Vector2.Distance(new(-0.6f, 22.1f), PlaceOf($"End {letter}")), 0, 0.01f)
        );
        Assert.InRange(Vector3.Distance(new(161, 123.1f, -28), camera.Position), 0, 0.1f);
        Assert.Equal("TitleScreen", stage.RunOut(limit: 10));
    }

    [Fact]
    public void A_credit_is_spelt_out_centred_and_gives_way_to_the_next()
    {
        using var stage = new StoryStage("Ending");
        var credits = Find.First<endCredits>()!;
        stage.Seconds(4);

        // Sorting by X before grouping by height leaves each group in reading order, because a
        // lookup keeps the order of its source.
        var lines = Find.All<creditsLetter>()
            .ToList()
            .OrderBy(letter => letter.rect.Position.X)
            .ToLookup(letter => letter.rect.Position.Y);
        foreach (var (height, words) in new[] { (-162, credits.topText[0]), (-180, credits.bottomText[0]) })
        {
            var line = lines[height].ToList();
            Assert.Equal(words, string.Concat(line.Select(letter => letter.Get<Text>().Value)));
            // Centred means that both ends lie equally far from zero: a first letter at -40 needs
            // a last one whose X plus width is 40.
            Assert.Equal(
                -line[0].rect.Position.X,
                line[^1].rect.Position.X + line[^1].Get<Text>().PreferredWidth,
                0.01f
            );
        }

        stage.Until(() => credits.creditCount == 1, limit: 5);
        // The letters go one frame after the count moves on, so the check has to wait for it.
        stage.Frames(1);
        Assert.Null(Find.First<creditsLetter>());
    }
}
