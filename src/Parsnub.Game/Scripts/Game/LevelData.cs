namespace FENWIX.Skiplane;

/// <summary>The saved form of a <see cref="GameLevel"/>.</summary>
public class LevelData
{
    public bool locked;
    public int coins;
    public float time;
    public bool[] stars = new bool[GameLevel.StarsPerLevel];

    public int CollectedStars() => stars.Count(star => star);
}
