namespace Parsnub.Engine;

/// <summary>Euler angles are degrees, applied about z, then x, then y. In a product the right-hand turn comes first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector)
        {
            // In this form a turn about the vertical leaves heights exactly as they are.
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            var twice = 2 * Vector3.Cross(axis, vector);
            return vector + turn.W * twice + Vector3.Cross(axis, twice);
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.Euler(0, degrees, 0);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians).Normalized;

        /// <summary>Points +z along <paramref name="forward"/> with no roll; no turn for the zero vector.</summary>
        public static Quaternion Look(Vector3 forward) =>
            forward.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromYawPitchRoll(
                    MathF.Atan2(forward.X, forward.Z),
                    MathF.Atan2(-forward.Y, forward.Flat.Length()),
                    0
                );

        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Look(forward);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            float along = Vector3.Dot(a, b);
            if (along > -0.999999f)
                return new Quaternion(Vector3.Cross(a, b), 1 + along).Normalized;
            return Quaternion.About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
        }

        /// <summary>Like Slerp, but never beyond either end.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(amount));

        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public float Yaw => rotation.EulerAngles.Y;

        /// <summary>Each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn, and yaw takes it all.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(InFullTurn(pitch), InFullTurn(yaw), InFullTurn(roll));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var difference = rotation.Inverted * other;
            float across = new Vector3(difference.X, difference.Y, difference.Z).Length();
            return 2 * MathF.Atan2(across, MathF.Abs(difference.W)) * Maths.ToDegrees;
        }

        public Quaternion TurnToward(Quaternion target, float maxDegrees)
        {
            float angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }
    }

    static float InFullTurn(float radians) => Maths.Wrap(radians * Maths.ToDegrees, 360) % 360;
}
