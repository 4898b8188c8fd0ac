/*
 * Passes each call on to the level service that does the work, and keeps no state of its own.
 * Respawn is the same as Restart here: it starts the level over instead of returning to the
 * checkpoint.
 */
namespace FENWIX.Skiplane;

/// <summary>What a level's buttons and events may ask of it.</summary>
public class LevelController : Component
{
    public void Finish() => LevelFinisher.Required.Finish();

    public void Exit() => LevelFinisher.Required.Exit();

    public void Respawn() => Restart();

    public void Restart() => LevelRespawner.Required.Restart();

    public void AddCoins(int amount) => LevelScore.Required.coins += amount;

    public void CollectStar(int index) => LevelScore.Required.CollectStar(index);

    public void ConsolidateScore() => LevelScore.Required.Consolidate();

    public void Pause(bool value) => LevelPauser.Required.Pause(value);
}
