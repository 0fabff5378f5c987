using System.Numerics;
using Engine.Tweening;

namespace UI.Util;

/// <summary>Euler angles in degrees (x pitch, y yaw, z roll) to and from rotations, as <see cref="Tweens.Euler"/> builds them.</summary>
public static class Angles
{
    private const float Degrees = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) => Tweens.Euler(degrees);

    /// <summary>The angles <see cref="FromEuler"/> would turn into <paramref name="rotation"/>, each in -180..180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        // Yaw about y, then pitch about x, then roll about z (the order CreateFromYawPitchRoll composes).
        float sinPitch = 2f * ((q.W * q.X) - (q.Y * q.Z));
        float pitch = MathF.Abs(sinPitch) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinPitch) : MathF.Asin(sinPitch);
        float yaw = MathF.Atan2(2f * ((q.W * q.Y) + (q.X * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
        float roll = MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        return new Vector3(pitch, yaw, roll) * Degrees;
    }

    /// <summary><paramref name="degrees"/> brought into 0..360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }
}
