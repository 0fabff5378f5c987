namespace UI.Util;

/// <summary>Euler angles in degrees (x pitch, y yaw, z roll) to and from rotations, as <see cref="Tweens.Euler"/> builds them.</summary>
public static class Angles
{
    public static Quaternion FromEuler(Vector3 degrees) => Tweens.Euler(degrees);

    /// <summary>The angles <see cref="FromEuler"/> would turn into <paramref name="rotation"/>, each in -180..180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var d = Rotations.ToEulerDegrees(rotation);
        return new Vector3(Signed(d.X), Signed(d.Y), Signed(d.Z));
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary><paramref name="degrees"/> brought into 0..360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }
}
