using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>For a sign that tells how to get up: once he is up it has said its piece, and shows no more.</summary>
sealed class GoneOnceUp : Component
{
    protected override void OnFirstFrame()
    {
        if (Find.First<Player>() is not { } hero)
            return;
        if (hero.has_entered)
            Retire();
        else
            hero.playerEvents.OnEmerge.Add(Retire);
    }

    void Retire()
    {
        Get<Sign>().Hide();
        Get<Collider>().Enabled = false;
    }
}
