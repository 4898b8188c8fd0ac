namespace FENWIX.Skiplane;

/// <summary>What a scene's buttons and events may ask of the game as a whole.</summary>
public class GameController : Component
{
    public void AddRetries(int amount) => Game.Required.retries += amount;

    public void LoadScene(string scene) => GameLoader.Required.Load(scene);
}
