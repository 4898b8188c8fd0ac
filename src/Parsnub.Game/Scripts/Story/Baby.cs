using FENWIX.Skiplane;

/// <summary>The runaway who waits at each level's exit, and the hero's partner in the <see cref="ExitDance"/>.</summary>
public class Baby : Component
{
    public required SceneObject BabyObj;

    /// <summary>The model that stands in for it in possum mode.</summary>
    public required SceneObject PossumObj;
    public bool forcePossum;

    /// <summary>Takes the one of the five <see cref="Materials"/> that belongs to this level.</summary>
    public required Renderer Rend;
    public required IReadOnlyList<Material> Materials;

    public ParticleSystem? landDust;
    public AudioClip? teleport;
    public bool FlyAway;

    bool ParticlesGo;

    protected override void OnFirstFrame()
    {
        (Game.possum_mode || forcePossum ? BabyObj : PossumObj).Active = false;
        Rend.Material = Materials[LevelRoutes.CurrentBaby - 1];
    }

    protected override void OnFrame()
    {
        if (!FlyAway || ParticlesGo)
            return;
        ParticlesGo = true;
        landDust.Start();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameTags.RideEnd) || Level.Required.player.Get<ExitDance>() is not { babyWalkGo: true } dance)
            return;
        dance.babyWalkGo = false;
        dance.babyAni.Fire("idle");
        dance.babyAni.Set("walk", false);
        dance.Swallow(new(1.4f, 1, 0.6f));
        this.TakeAudio().PlayEffect(teleport);
    }
}
