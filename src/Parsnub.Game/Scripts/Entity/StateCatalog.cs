namespace FENWIX.Skiplane;

/// <summary>
/// Every character state that a state machine can name. A list rather than a search of the assembly, so that trimming
/// keeps them all.
/// </summary>
static class StateCatalog
{
    static readonly Dictionary<string, Func<object>> makers = new([
        Maker<IdlePlayerState>(),
        Maker<WalkPlayerState>(),
        Maker<BrakePlayerState>(),
        Maker<CrouchPlayerState>(),
        Maker<CrawlingPlayerState>(),
        Maker<FallPlayerState>(),
        Maker<SpinPlayerState>(),
        Maker<DashPlayerState>(),
        Maker<AirDivePlayerState>(),
        Maker<StompPlayerState>(),
        Maker<BackflipPlayerState>(),
        Maker<GlidingPlayerState>(),
        Maker<HurtPlayerState>(),
        Maker<DiePlayerState>(),
        Maker<SwimPlayerState>(),
        Maker<WallDragPlayerState>(),
        Maker<PoleClimbingPlayerState>(),
        Maker<LedgeHangingPlayerState>(),
        Maker<LedgeClimbingPlayerState>(),
        Maker<RailGrindPlayerState>(),
        Maker<IdleEnemyState>(),
        Maker<WaypointEnemyState>(),
        Maker<FollowEnemyState>(),
    ]);

    /// <summary>A fresh state of that class, or null for a name that is not in the list.</summary>
    public static object? Make(string typeName) => makers.TryGetValue(typeName, out var make) ? make() : null;

    static KeyValuePair<string, Func<object>> Maker<TState>()
        where TState : new() => new(typeof(TState).FullName!, () => new TState());
}
