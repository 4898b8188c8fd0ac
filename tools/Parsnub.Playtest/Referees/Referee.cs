namespace Parsnub.Playtest;

/// <summary>What a run checks behind the screen to judge the game, never to decide a move.</summary>
static class Referee
{
    /// <summary>Whether a boss has lost any health, or a cereal boss its body.</summary>
    public static bool IsBossHurt(string boss) =>
        Find.Required(boss).Get<Enemy>() is var enemy && (enemy.health.current < enemy.health.max || enemy.CerealDead);
}
