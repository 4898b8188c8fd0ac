using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Content.Worlds;

// The Baby, the zone that starts the closing talk, and the dance that follows it.
public sealed partial class LevelRig
{
    /// <summary>The hero is pushed back from here, so an exit needs six units of ground on the side that he comes from.</summary>
    const float ExitRadius = 2.2f;
    const float TurnSpeed = 8;

    ExitDance AddDance(LevelPlan plan)
    {
        var dance = Hero.Object.Add(
            new ExitDance
            {
                paboAni = (Game.possum_mode ? Hero.possAni : Hero.paboAni)!,
                landDust = Effects.Dust(Hero.Object, Vector3.Down * CentreHeight),
                forcePossum = plan.PossumAtExit,
                clip = Sounds.FlyAway,
                clip2 = Sounds.PossumScream,
                teleport = Sounds.Teleport,
            }
        );
        dance.OnActivate.Add(Controller.Finish);
        return dance;
    }

    static Baby AddBaby(LevelPlan plan)
    {
        var baby = new SceneObject("Baby")
        {
            Position = plan.Exit.Ground + Vector3.Up * CentreHeight,
            Rotation = Quaternion.FromYaw(plan.Exit.Yaw + 180),
            Yields = Yielding.Never,
        };
        var looks = new BabyLooks(baby, feet: Vector3.Down * CentreHeight, plan.PossumAtExit);
        baby.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 1.2f,
                Center = new(0, 0.6f - CentreHeight, 0),
            }
        );
        baby.Add(new RigidBody { Frozen = Freeze.Rotation });
        baby.Add<KeepsTheBeat>();
        baby.AddChild("Shadow").Add(new BlobShadow { Radius = 0.45f });
        baby.Add(new LookAtTarget { RotationSpeed = TurnSpeed });
        return baby.Add(
            new Baby
            {
                BabyObj = looks.BabyModel,
                PossumObj = looks.PossumModel,
                forcePossum = plan.PossumAtExit,
                Rend = looks.Skin.Get<Renderer>(),
                Materials = BabyDesign.Colors,
                landDust = looks.LandDust,
                teleport = Sounds.Teleport,
            }
        );
    }

    HasDialog AddExitZone(LevelPlan plan)
    {
        var zone = new SceneObject("Exit") { Position = Baby.Position, Rotation = plan.Exit.Rotation };
        zone.Add(new SphereCollider { Radius = ExitRadius, IsTrigger = true });

        // Once he has landed and the box opens, the camera stops and swings round to show both speakers from the side.
        var stop = new SceneObject("Stop Camera", zone) { Active = false };
        stop.Add(new SphereCollider { Radius = 4 * ExitRadius });
        stop.Add<StopCamera>();
        var box = AddBox(plan.ClosingTalk);
        box.FirstDialogueContent!.DialogueStartEvent.Add(() => stop.Active = true);

        var band = zone.Add<AudioSource>();
        foreach (
            var line in box.DialogueContents.Where(line => line is { NextDialogueContent: null, DialogueOptions: [] })
        )
            line.DialogueEndEvent.Add(() => band.PlayEffect(Dance.level40 ? Sounds.BabyCheer : Sounds.DanceJingle));
        return zone.Add(new HasDialog { _dialogueUIController = box });
    }

    /// <summary>Extra weight, so that the Baby lands each hop of the dance in time with the hero.</summary>
    sealed class KeepsTheBeat : Component
    {
        protected override void OnFixedStep() => Get<RigidBody>().AddForce(Vector3.Down * 19);
    }
}
