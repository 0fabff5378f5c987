using System.Numerics;

namespace Engine.Maths;

/// <summary>Rotations built from directions, in the engine's convention: +Z forward, +Y up, +X right.</summary>
public static class Rotations
{
    /// <summary>
    /// The rotation that turns +Z onto <paramref name="forward"/> with its up as near <paramref name="up"/> as it can be;
    /// identity for a zero direction. Looking straight along <paramref name="up"/> keeps +Z's roll about it.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
            right = Vector3.Cross(Vector3.UnitZ, forward).LengthSquared() < 1e-12f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitZ, forward);
        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(forward, right);
        // Row-vector convention: the rows of the basis are the rotated axes.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            trueUp.X, trueUp.Y, trueUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary><see cref="LookRotation(Vector3, Vector3)"/> with world up.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);
}
