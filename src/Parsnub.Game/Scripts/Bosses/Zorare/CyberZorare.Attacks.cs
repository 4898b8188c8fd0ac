namespace FENWIX.Skiplane;

// Aiming, smashing and shooting.
public partial class CyberZorare
{
    public const float SmashSeconds = 1.5f;
    public const float ShotSeconds = 0.7f;
    public const float ShotDelay = 0.3f;

    /// <summary>While shooting it faces this many degrees to the right of the hero.</summary>
    public const float ShootingStance = 12;
    const float k_smashInterval = 4;

    public required SceneObject[] platforms;

    /// <summary>The numbers of the platforms that this round of smashes has yet to choose. Two or more to begin with.</summary>
    public required List<int> listy;
    public required Template laser;

    /// <summary>The muzzle.</summary>
    public required SceneObject dummyFloppy;

    /// <summary>The platform that carries the mushroom, and is therefore the next to be smashed.</summary>
    public SceneObject? mushPlat;

    /// <summary>The next platform to come back up gets the mushroom.</summary>
    public bool mushReady;

    CyberZorareHead cyberZorareHead = null!;
    int[] listy2 = [];
    float smashTimer;
    bool canSmash;
    bool smashing;
    bool shot;
    bool facingTarget;

    /// <summary>The platform to be smashed next.</summary>
    public SceneObject? plat { get; private set; }

    public void chooseTarget()
    {
        if (listy.Count == 0)
            return;
        if (mushPlat is null || mushReady || mushPlat.Get<ZorarePlatform>().sunk)
        {
            int index = Rng.Whole(0, listy.Count);
            plat = platforms[listy[index]];
            listy.RemoveAt(index);
        }
        else
            (plat, mushPlat) = (mushPlat, null);
    }

    void PrepareSmashes()
    {
        cyberZorareHead = Find.Required(HeadName).Get<CyberZorareHead>();
        chooseTarget();
        listy2 = [.. listy];
        listy.RemoveAt(0);
    }

    void RefillTargets()
    {
        listy.Clear();
        listy.AddRange(listy2);
    }

    void RunSmashClock()
    {
        if (!smashMode || canSmash)
            return;
        smashTimer += Time.Delta;
        if (smashTimer >= k_smashInterval)
            (canSmash, smashTimer) = (true, 0);
    }

    void Face(SceneObject target)
    {
        var wanted = RotationToward(target) * Quaternion.FromYaw(smashMode ? 0 : ShootingStance);
        Rotation = Quaternion.Lerp(Rotation, wanted, Time.Delta * RotationSpeed);

        // Coarse on purpose: it holds fire only while it is turned well away.
        if (fight)
            facingTarget = MathF.Round(MathF.Abs(Rotation.Y)) == MathF.Round(MathF.Abs(wanted.Y));
    }

    void Smash()
    {
        if (canSmash && !smashing)
        {
            (canSmash, smashing, smashTimer) = (false, true, 0);
            cyberZorareHead.hit = false;
            if (!attack)
            {
                shot = false;
                BeginAttack("Hit", "Hit Go");
            }
        }
        if (!smashing || !timer.CountTo(SmashSeconds))
            return;
        EndAttack("Hit");
        canSmash = smashing = false;
        chooseTarget();
    }

    void Shoot()
    {
        if (!attack)
        {
            if (!timer.CountTo(health > 1 ? 0.6f : 0.3f) || !facingTarget)
                return;
            shot = false;
            BeginAttack("Shoot", "Shoot Go");
        }
        else if (timer.CountTo(ShotSeconds))
            EndAttack("Shoot");
        else if (timer > ShotDelay && !shot)
        {
            shot = true;
            m_audio.PlayEffect(shoot_snd);
            laser.Spawn(dummyFloppy.Position, dummyFloppy.Rotation);
        }
    }
}
