namespace Engine.Tweening;

/// <summary>How a tween reads and writes the value it animates; values travel packed in a <see cref="Vector4"/>.</summary>
/// <remarks>The delegates are static lambdas kept in <see cref="TweenAccessors"/>, so creating a tween allocates none.</remarks>
internal sealed class TweenAccess(TweenValueKind kind, Func<ValueTween, Vector4> read, Action<ValueTween, Vector4> write)
{
    internal TweenValueKind Kind { get; } = kind;
    internal Func<ValueTween, Vector4> Read { get; } = read;
    internal Action<ValueTween, Vector4> Write { get; } = write;
}

/// <summary>The shape of a tweened value, which decides how it is interpolated.</summary>
internal enum TweenValueKind : byte
{
    /// <summary>No value: a delayed call.</summary>
    None,
    Float,
    Vector2,
    Vector3,

    /// <summary>RGBA in 0..1, interpolated per channel.</summary>
    Colour,

    /// <summary>A rotation, interpolated along the shortest arc.</summary>
    Quaternion,
}

/// <summary>How a tween moves between its values.</summary>
internal enum TweenMotion : byte
{
    /// <summary>From the start to the end value along the ease.</summary>
    Lerp,

    /// <summary>A rotation turned by Euler angles (degrees), so turns of more than 360° are kept.</summary>
    Spin,

    /// <summary>Swings around the start value and settles back on it.</summary>
    Punch,

    /// <summary>Random offsets around the start value, back on it at the end.</summary>
    Shake,

    /// <summary>Moves to the end while hopping up in arcs.</summary>
    Jump,
}
