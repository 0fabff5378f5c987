namespace Engine.Animation.Humanoid;

/// <summary>
/// Turns in degrees for writing clips, in the figure's terms: the figure faces +Z with +Y up and its right towards +X;
/// limbs hang down at rest, the spine and head stand up.
/// </summary>
public static class PoseMath
{
    private const float Radians = MathF.PI / 180f;

    /// <summary>A hanging limb swung forward (negative: backward).</summary>
    public static Quaternion Forward(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * Radians);

    /// <summary>A hanging limb swung out to the figure's right, towards +X (negative: to its left).</summary>
    public static Quaternion ToRight(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Radians);

    /// <summary>A hanging limb swung away from the body: to the right for a right limb, to the left for a left one.</summary>
    public static Quaternion Out(bool right, float degrees) => ToRight(right ? degrees : -degrees);

    /// <summary>A hanging limb swung towards the point <paramref name="direction"/> (on the ground plane, x right and y forward).</summary>
    public static Quaternion Toward(Vector2 direction, float degrees)
    {
        var d = new Vector3(direction.X, 0f, direction.Y);
        if (d.LengthSquared() < 1e-8f)
            return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(-Vector3.UnitY, d)), degrees * Radians);
    }

    /// <summary>A knee bent (the shin goes back) or a foot's toe pointed down.</summary>
    public static Quaternion Bend(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Radians);

    /// <summary>An elbow bent (the forearm comes forward and up).</summary>
    public static Quaternion Elbow(float degrees) => Forward(degrees);

    /// <summary>An upright bone (spine, chest, head) leaned forward (negative: back).</summary>
    public static Quaternion Lean(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Radians);

    /// <summary>An upright bone tilted to the figure's right (negative: left).</summary>
    public static Quaternion Tilt(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -degrees * Radians);

    /// <summary>A bone turned about its up axis to the figure's right (negative: left).</summary>
    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Radians);

    /// <summary>A full turn's sine at <paramref name="cycles"/> turns per clip.</summary>
    public static float Wave(float phase, float cycles = 1f, float offset = 0f) => MathF.Sin(((phase * cycles) + offset) * MathF.Tau);

    /// <summary>0 outside the clip's ends, easing up to 1 over the first <paramref name="rise"/> and down over the last <paramref name="fall"/> of it.</summary>
    public static float Envelope(float phase, float rise, float fall) =>
        MathF.Min(Smooth(rise > 0f ? phase / rise : 1f), Smooth(fall > 0f ? (1f - phase) / fall : 1f));

    /// <summary>Smooth step of <paramref name="t"/> clamped to 0..1.</summary>
    public static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    /// <summary>The value at <paramref name="phase"/> through keys (times ascending), eased between each pair.</summary>
    public static float Keys(float phase, ReadOnlySpan<float> times, ReadOnlySpan<float> values)
    {
        if (phase <= times[0])
            return values[0];
        for (int i = 1; i < times.Length; i++)
        {
            if (phase <= times[i])
                return values[i - 1] + ((values[i] - values[i - 1]) * Smooth((phase - times[i - 1]) / (times[i] - times[i - 1])));
        }

        return values[^1];
    }
}
