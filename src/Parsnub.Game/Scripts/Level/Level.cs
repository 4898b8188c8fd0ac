namespace FENWIX.Skiplane;

/// <summary>Finds the hero for the other level services.</summary>
public class Level : Singleton<Level>
{
    Player? m_player;

    public Player player => m_player.Exists() ? m_player : m_player = Find.First<Player>() ?? throw NoHero();

    /// <summary>Gives the player the hero and the pause key, or takes both away.</summary>
    public void SetControl(bool value) => LevelPauser.Required.canPause = player.inputs.Enabled = value;

    static InvalidOperationException NoHero() => new($"{Scenes.ActiveName} has no hero.");
}
