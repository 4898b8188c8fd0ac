/*
 * Takes the hero into the saddle and out of it again in timed stages. Mount begins when he touches
 * the steed; OnFrame then calls ClimbOn until a second has passed and rideStarted hands over to
 * Ride. StartWithoutMounting skips that second by setting rideStarted at once. After the ride's
 * end JumpOff puts back what mounting changed, and FlyForward drives him on for two seconds.
 */
namespace FENWIX.Skiplane;

// Getting on, and getting off.
public partial class RideDududazeder
{
    const float k_ridingHeight = 6.8f;
    const float k_flyingStartHeight = 6.81f;
    const float k_cameraHeight = 3;
    const float k_hopSpeed = 24;
    const float k_jumpOffSpeed = 44;
    const float k_jumpOffSeconds = 2;

    bool jumped_on;
    bool lerpGo;
    bool flyForward;
    float timer;
    float flyForwardTimer;
    float heightoff_start;

    public void StartWithoutMounting()
    {
        // With rideStarted set, OnFrame passes over ClimbOn and goes straight to Ride, and
        // OnTriggerStay no longer mounts him.
        rideStarted = player.dududazederMode = true;
        SetHeight(k_flyingStartHeight);
        paboAni.Set("Burg", true);
        burg?.Get<LookAtTarget>().Enabled = false;
    }

    void Mount(SceneObject steed)
    {
        touched = player.dududazederMode = true;
        player.lateralVelocity = Vector3.Zero;
        SetHeight(k_ridingHeight);
        steed.Get<LookAtTarget>().Enabled = false;
        Tween.RotateTo(steed, startDir, 1);
        // From the ground he hops, and ClimbOn draws him to the saddle from about 0.3 to 0.7
        // seconds. In the air the pull starts now and lasts 0.8. Both fit within the second that
        // ClimbOn takes.
        jumped_on = player.isGrounded;
        if (jumped_on)
            player.Jump(k_hopSpeed);
        else
            Tween.MoveTo(Object, position, 0.8f);
        // Taken afresh, so that JumpOff gives back the height the camera had just before mounting.
        heightoff_start = m_camera.heightOffset;
        actions.Disable();
    }

    void ClimbOn()
    {
        timer += Time.Delta;
        if (jumped_on && timer > 0.3f)
        {
            jumped_on = false;
            Tween.MoveTo(Object, position, 0.4f);
        }
        if (!lerpGo && timer > 0.7f)
        {
            lerpGo = true;
            m_camera.SwingTo(heading: 180, pitch: 16, distance: 15);
            MoveCameraHeight(m_camera.heightOffset, k_cameraHeight, seconds: 1, Ease.InOutQuad);
        }
        if (timer < 1)
            return;

        rideStarted = Game.bossDialogDone = true;
        pro.Enabled = false;
        paboAni.Set("Burg", true);
        actions.Enable();
        // Comes after Enable, so that looking around stays off during the ride.
        actions["Look"].Disable();
        (col.Center, col.Size) = (new(-0.093f, -1.874f, 0.071f), new(3.089f, 2.651f, 2.578f));
    }

    void JumpOff()
    {
        // jumpedOff stops Ride, and flyForward makes OnFrame call FlyForward from this same frame
        // on.
        jumpedOff = flyForward = pro.Enabled = true;
        player.dududazederMode = false;
        (col.Center, col.Size) = (colCenterStart, colSizeStart);
        paboAni.Set("Burg", false);
        SetHeight(startHeight);
        player.Jump(k_jumpOffSpeed);
        ani.Fire("Skid");
        aud.PlayEffect(skidClip);
        actions["Look"].Enable();
        MoveCameraHeight(k_cameraHeight, heightoff_start, k_jumpOffSeconds, Ease.Linear);
    }

    void FlyForward(SceneObject steed)
    {
        player.Accelerate(Forward);
        if (!flyForwardTimer.CountTo(k_jumpOffSeconds))
            return;
        flyForward = false;
        ani.Fire("Idle");
        steed.Get<CapsuleCollider>().IsTrigger = false;
    }

    // A crouch in the saddle shifts the capsule's centre, so that is put back too.
    void SetHeight(float height)
    {
        (cont.height, cont.center) = (height, Vector3.Zero);
        cont.RefreshCollider();
    }

    void MoveCameraHeight(float from, float to, float seconds, Ease ease) =>
        Tween.Value(m_camera.Object, from, to, seconds, ease, m_camera.MoveHeight);
}
