using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>"Parsnub": the hero with everything that he is made of, buried until his first jump.</summary>
public static class HeroRig
{
    /// <summary>From the ground up to his object, which is the centre of his capsule.</summary>
    public const float StandingHeight = 1.005f;

    /// <summary>What he can slide down, hang from and climb onto. <see cref="Layers.NoGrip"/> is left out.</summary>
    static readonly LayerMask grip = LayerMask.Of(Layers.Default, Layers.CameraObstructor);

    public static Player Build(Vector3 groundPoint, float yaw = 0)
    {
        var hero = new SceneObject(Hero.Name)
        {
            Position = groundPoint + Vector3.Up * StandingHeight,
            Rotation = Quaternion.FromYaw(yaw),
            Yields = Yielding.Never,
        };
        var looks = new HeroLooks(hero);
        var player = AddRules(hero, looks);
        AddPresentation(hero, looks);
        HeroSounds.Add(player);
        HeroHitboxes.Add(player);
        return player;
    }

    // Hooks run in this order: the controls are read before he acts on them.
    static Player AddRules(SceneObject hero, HeroLooks looks)
    {
        hero.Add(new PlayerInputManager { actions = Controls.Standard(), switchActions = Controls.Switch() });
        hero.Add(new PlayerStatsManager { stats = [Tuning()] });
        hero.Add(new PlayerStateManager { states = [.. Enum.GetValues<HeroState>().Select(ClassNameOf)] });
        hero.Add<Health>();
        hero.Add<EntityController>();
        hero.Add<PlayerLevelPause>();
        return hero.Add(
            new Player
            {
                skin = looks.Skin,
                pickableSlot = hero.AddChild("Pickable Slot", new(0, 0.35f, 1.05f)),
                paboAni = looks.Parsnub,
                possAni = looks.Possum,
                emergeDust = looks.EmergeDust,
                sweaty = looks.Sweat,
                leaves = looks.Leaves,
                snoozeZ = SleepLetter.Template,
                trailOn = true,
                trailObject = SnowTrack.Template,
            }
        );
    }

    static PlayerStats Tuning() =>
        new()
        {
            multiJumps = 2,
            wallDragLayers = grip,
            ledgeHangingLayers = grip,
            ledgeClimbingLayers = grip,
        };

    static string ClassNameOf(HeroState state) => $"{typeof(PlayerState).Namespace}.{state}{nameof(PlayerState)}";

    static void AddPresentation(SceneObject hero, HeroLooks looks)
    {
        hero.Add(
            new PlayerAnimator
            {
                animator = looks.Parsnub,
                possumAnimator = looks.Possum,
                parsnubObject = looks.Parsnub.Object,
                possumObject = looks.Possum.Object,

                // The model jumps back to the capsule after a climb, which a cross-fade would show.
                forcedTransitions = [new((int)HeroState.LedgeClimbing, animationLayer: 0, "Idle")],
            }
        );
        hero.Add(new PlayerLean { target = looks.Skin });
        hero.Add(
            new PlayerParticles
            {
                walkDust = looks.WalkDust,
                landDust = looks.LandDust,
                burgLandDust = looks.RideLandDust,
                dashDust = looks.DashDust,
                speedTrails = looks.SpeedTrails,
                grindTrails = looks.GrindTrails,
            }
        );
        hero.Add(new HitFlash { renderers = [looks.Body], flashColor = Color.Hex(0xFF5A4A) });
        looks.Powder.Add<snowTrail>();
        looks.SpinTrail.Add(new PlayerSpinTrail { hand = looks.Hand });
        looks.Glider.Add(
            new Glider
            {
                trails = looks.GliderTrails,
                scaleDuration = 0.2f,
                openAudio = Sounds.GliderOpen,
                closeAudio = Sounds.GliderClose,
            }
        );

        // With the model, or it would fall on his own head while the capsule leads the way up a ledge.
        // Nothing is played on below height 0, so the floor far beneath a pit is left bare: no shadow, no landing.
        looks.Skin.AddChild("Shadow").Add(new BlobShadow { Lowest = -1 });
    }
}
