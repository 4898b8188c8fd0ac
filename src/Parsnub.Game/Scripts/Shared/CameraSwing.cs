using FENWIX.Skiplane;

/// <summary>How bosses and rides turn the follow camera to what matters.</summary>
public static class CameraSwing
{
    /// <summary>
    /// Eases the camera to a heading, a pitch and a distance, and never turns it by more than half a turn. The swing
    /// belongs to the camera, so it runs to its end even if whoever asked for it is gone by then.
    /// </summary>
    public static void SwingTo(this PlayerCamera camera, float heading, float pitch, float distance, float seconds = 1)
    {
        var yaw = Maths.Wrap(camera.m_cameraTargetYaw, 360);
        Tween.Value(camera.Object, yaw, NearestYaw(yaw, heading), seconds, Ease.InOutQuad, camera.MoveYaw);
        Tween.Value(camera.Object, camera.m_cameraTargetPitch, pitch, seconds, Ease.InOutQuad, camera.MovePitch);
        Tween.Value(camera.Object, camera.m_cameraDistance, distance, seconds, Ease.InOutQuad, camera.MoveDistance);
    }

    /// <summary>The heading, give or take a whole turn, that is closest to a yaw within 0..360.</summary>
    public static float NearestYaw(float yaw, float heading)
    {
        heading = Maths.Wrap(heading, 360);
        return MathF.Abs(heading - yaw) <= 180 ? heading : heading + MathF.CopySign(360, yaw - heading);
    }
}
