namespace FENWIX.Skiplane;

// The fries: no legs, so they crouch, hop, and get about only while in the air.
public partial class Enemy
{
    const float k_windUpTime = 1;
    const float k_friesTakeOffTime = 1.2f;
    const float k_friesHop = 8;

    public bool isFries;

    bool jumpCrouch;
    bool jumpCrouchGo;

    bool movesByHopping => isFries;

    void StartCrouchHop()
    {
        if (!jumpCrouch)
            (jumpCrouch, timer) = (true, 0);
    }

    void HandleCrouchHop()
    {
        if (timer > k_windUpTime && !jumpCrouchGo)
        {
            jumpCrouchGo = true;
            ani?.Fire("Idle");
            ani?.Fire("Hop");
        }
        if (!timer.CountTo(k_friesTakeOffTime))
            return;
        (jumpCrouch, jumpCrouchGo, timer) = (false, false, 0);
        verticalSpeed = k_friesHop;
    }
}
