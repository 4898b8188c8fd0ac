namespace FENWIX.Skiplane;

/// <summary>The hero's sets of tuning numbers.</summary>
public class PlayerStatsManager : EntityStatsManager<PlayerStats>;
