namespace FENWIX.Skiplane;

/// <summary>An enemy's sets of tuning numbers.</summary>
public class EnemyStatsManager : EntityStatsManager<EnemyStats>;
