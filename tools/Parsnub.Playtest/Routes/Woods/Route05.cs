/*
 * Sends the bot from the hub to the lawn and back, through the hollow logs on its belly, then home
 * over their tops and up the stumps to glide down to the hub again.
 */
namespace Parsnub.Playtest;

sealed class Route05 : Route
{
    protected override void Play(Bot bot)
    {
        bot.WalkTo(On("Hub", 0, -12))
            .Checkpoint("Hub Flag")
            .JumpTo("West Step", On("Lawn", 7, 0))
            .CrawlTo(On("Lawn", -5.5f, 0))
            .WalkTo(On("Lawn", -5.5f, 3), On("Lawn", 6, 2.5f))
            .JumpTo("West Step", "Hub", On("Near Log", 0, -10))
            .WalkTo(On("Near Log", 0, -6.5f))
            // A walk that runs on past the mouth would leave him crawling into the log's side.
            .CrawlTo(On("Near Log", 0, -6.5f), On("Near Log", 0, -2.5f), On("Fork", 0, 0));
        // The side branch returns to the fork, where the crawl goes on either way.
        if (bot.WantsStar)
            bot.CrawlTo(On("Branch", 0, 2), On("Fork", 0, 0));
        // He crawls out at 5.5, then leaps back to 1 at a height of 2.2 and walks home above the
        // way he came.
        bot.CrawlTo(On("Far Log", 0, 5.5f))
            .LeapTo(On("Far Log", 0, 1, up: 2.2f))
            .WalkTo(On("Near Log", 0, -3, up: 2.2f), On("Hub", 0, 2))
            .JumpTo("Low Stump", "Table")
            .LeapTo(On("Table", 3.5f, 2))
            .JumpTo("High Stump", "Top Stump", On("Top Stump", 0, 0))
            .GlideTo("Hub")
            .WalkTo(On("Hub", 0, 12), On("Inside", 0, -8))
            .TalkToBaby();
    }
}
