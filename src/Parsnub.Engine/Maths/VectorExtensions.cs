namespace Parsnub.Engine;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The level direction of a heading.</summary>
        public static Vector3 FromYaw(float degrees) => new(Maths.Sin(degrees), 0, Maths.Cos(degrees));

        /// <summary>Like Lerp, but never beyond either end.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => from + (to - from) * Maths.Clamp01(amount);

        /// <summary>Of length one, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized =>
            vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        /// <summary>Without its vertical part.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The heading from +z toward +x, in 0..360.</summary>
        public float Yaw => Maths.Wrap(MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees, 360);

        public Vector3 MoveToward(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0 ? target : vector + (target - vector) / distance * maxStep;
        }

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The part that lies in the plane with that normal.</summary>
        public Vector3 AlongPlane(Vector3 normal)
        {
            float squared = normal.LengthSquared();
            return squared < float.Epsilon ? vector : vector - normal * (Vector3.Dot(vector, normal) / squared);
        }

        /// <summary>The unsigned angle in degrees; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            float across = Vector3.Cross(vector, other).Length();
            float along = Vector3.Dot(vector, other);
            return across == 0 && along == 0 ? 0 : (float)(Math.Atan2(across, along) * (180 / Math.PI));
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized =>
            vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }
}
