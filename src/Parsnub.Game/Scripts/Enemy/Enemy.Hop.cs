/*
 * Gives the legless enemies their gait. Accelerate calls StartCrouchHop while they are grounded,
 * which restarts the shared timer; HandleCrouchHop then plays the wind-up and, at the take-off
 * time, sets the upward speed and clears both flags for the next hop.
 */
namespace FENWIX.Skiplane;

// The fries and the cereal: no legs, so they crouch, hop, and get about only while in the air.
public partial class Enemy
{
    const float k_windUpTime = 1;
    const float k_friesTakeOffTime = 1.2f;
    const float k_friesHop = 8;
    const float k_cerealTakeOffTime = 1.4f;
    const float k_cerealHop = 16;

    public bool isFries;

    bool jumpCrouch;
    bool jumpCrouchGo;

    bool movesByHopping => isFries || isCereal;

    void StartCrouchHop()
    {
        // Accelerate may ask again during a crouch; without this test the timer would restart each
        // time and the hop never come.
        if (!jumpCrouch && !CerealAttack)
            (jumpCrouch, timer) = (true, 0);
    }

    void HandleCrouchHop()
    {
        // The wind-up plays once, past 1 second, which leaves the fries about 0.2 seconds before
        // take-off and the cereal 0.4.
        if (timer > k_windUpTime && !jumpCrouchGo)
            WindUpHop();
        if (!timer.CountTo(isCereal ? k_cerealTakeOffTime : k_friesTakeOffTime))
            return;
        (jumpCrouch, jumpCrouchGo, timer) = (false, false, 0);
        verticalSpeed = isCereal ? k_cerealHop : k_friesHop;
        if (isCereal)
            m_audio.PlayEffect(FizzClip);
    }

    void WindUpHop()
    {
        jumpCrouchGo = true;
        if (isCereal)
        {
            ani?.Set("Jumping", true);
            ani?.Play("Jump");
        }
        else
        {
            ani?.Fire("Idle");
            ani?.Fire("Hop");
        }
    }
}
