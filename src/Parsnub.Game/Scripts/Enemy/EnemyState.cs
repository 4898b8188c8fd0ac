namespace FENWIX.Skiplane;

/// <summary>One of an enemy's ways of moving.</summary>
public abstract class EnemyState : EntityState<Enemy>;
