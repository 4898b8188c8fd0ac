namespace FENWIX.Skiplane;

/// <summary>One of the hero's ways of moving.</summary>
public abstract class PlayerState : EntityState<Player>;
