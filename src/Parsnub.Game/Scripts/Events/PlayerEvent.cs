namespace FENWIX.Skiplane;

/// <summary>An event whose handlers are handed the hero.</summary>
public class PlayerEvent : SceneEvent<Player>;
