using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Conversions between System.Numerics and the physics library's maths types.</summary>
internal static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>The world scale of <paramref name="matrix"/>: the lengths of its basis rows.</summary>
    public static Vector3 ScaleOf(Matrix4x4 matrix) => new(
        new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
        new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(),
        new Vector3(matrix.M31, matrix.M32, matrix.M33).Length());
}
