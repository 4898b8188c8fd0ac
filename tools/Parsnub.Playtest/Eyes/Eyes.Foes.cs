namespace Parsnub.Playtest;

/// <summary>What foes show of what they are about to do.</summary>
public sealed partial class Eyes
{
    /// <summary>The sodas that are drawn, and so not yet burst, on screen or a moment ago.</summary>
    public IEnumerable<Sighting> Sodas()
    {
        foreach (var foe in Find.All<Enemy>())
        {
            if (!foe.isSoda || foe.exploded)
                continue;
            var sighting = Watch(foe.Object);
            if (sighting.InView || Recalls(sighting))
                yield return sighting;
        }
    }

    /// <summary>The sausages in flight, on screen or a moment ago; one that has burst lies flat.</summary>
    public IEnumerable<Sighting> Sausages()
    {
        foreach (var sausage in Find.All<Sausage>())
        {
            if (sausage.splat)
                continue;
            var sighting = Watch(sausage.Object);
            if (sighting.InView || Recalls(sighting))
                yield return sighting;
        }
    }

    /// <summary>A soda that is about to burst sprays foam from its top.</summary>
    public bool IsFizzing(string soda) => Thing(soda).Get<Enemy>().fizz is { IsPlaying: true };

    /// <summary>The burst itself, a ball of spray.</summary>
    public bool IsBursting(string soda) => Thing(soda).Get<Enemy>().explosion is { IsPlaying: true };
}
