namespace Parsnub.Engine;

/// <summary>Takes a surface into the world, with normals that stay square to it under any squash or mirror.</summary>
readonly struct SurfacePose
{
    readonly Matrix4x4 points;
    readonly Matrix4x4 normals;

    public SurfacePose(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        IsMirrored = Vector3.Dot(x, acrossX) < 0;

        float size = MathF.Max(acrossX.Length() + acrossY.Length() + acrossZ.Length(), 1e-20f);
        points = matrix;
        normals =
            Matrix4x4.Create(acrossX.AsVector4(), acrossY.AsVector4(), acrossZ.AsVector4(), Vector4.Zero)
            * ((IsMirrored ? -3 : 3) / size);
    }

    /// <summary>Triangles come out inside out, and need two corners swapped.</summary>
    public bool IsMirrored { get; }

    public Vector3 Point(Vector3 local) => Vector3.Transform(local, points);

    /// <summary>Only roughly of length one.</summary>
    public Vector3 Normal(Vector3 local) => Vector3.TransformNormal(local, normals);
}
