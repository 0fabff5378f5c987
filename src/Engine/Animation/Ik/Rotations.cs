namespace Engine.Animation.Ik;

/// <summary>Rotation helpers of the IK solvers.</summary>
internal static class Rotations
{
    /// <summary>The shortest rotation that turns direction <paramref name="from"/> onto <paramref name="to"/> (identity when either is zero).</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < 1e-12f || to.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        float dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (dot > 0.999999f)
            return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            // Opposite directions: any axis across them will do.
            var axis = Vector3.Cross(Vector3.UnitX, from);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.Cross(Vector3.UnitY, from);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }

    /// <summary>The angle between two directions, in radians.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-12f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f));
    }

    /// <summary>The fraction <paramref name="t"/> (0..1) of <paramref name="rotation"/>.</summary>
    public static Quaternion Part(Quaternion rotation, float t) => Quaternion.Slerp(Quaternion.Identity, rotation, Math.Clamp(t, 0f, 1f));

    /// <summary><paramref name="rotation"/> limited to <paramref name="maxAngle"/> radians about its own axis.</summary>
    public static Quaternion Limit(Quaternion rotation, float maxAngle)
    {
        rotation = Quaternion.Normalize(rotation);
        float angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(rotation.W), 0f, 1f));
        return angle <= maxAngle || angle < 1e-6f ? rotation : Quaternion.Slerp(Quaternion.Identity, rotation, maxAngle / angle);
    }
}
