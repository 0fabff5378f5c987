namespace Engine.Tweening;

/// <summary>Tweens of a transform's placement; each ends by itself when the transform's object is destroyed.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.Make(TweenAccessors.Position, Checked(transform), new Vector4(end, 0f), duration);

    /// <summary>Moves the local position to <paramref name="end"/>.</summary>
    public static Tween LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.Make(TweenAccessors.LocalPosition, Checked(transform), new Vector4(end, 0f), duration);

    /// <summary>Moves the local position by <paramref name="offset"/> from where it is when the tween starts.</summary>
    public static Tween LocalMoveBy(this Transform transform, Vector3 offset, float duration) =>
        transform.LocalMoveTo(offset, duration).AsRelative();

    /// <summary>Moves only the local x to <paramref name="x"/>.</summary>
    public static Tween LocalMoveXTo(this Transform transform, float x, float duration) =>
        Tweens.Make(TweenAccessors.LocalX, Checked(transform), new Vector4(x, 0f, 0f, 0f), duration);

    /// <summary>Moves only the local y to <paramref name="y"/>.</summary>
    public static Tween LocalMoveYTo(this Transform transform, float y, float duration) =>
        Tweens.Make(TweenAccessors.LocalY, Checked(transform), new Vector4(y, 0f, 0f, 0f), duration);

    /// <summary>Scales the local scale to <paramref name="end"/>.</summary>
    public static Tween ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Tweens.Make(TweenAccessors.LocalScale, Checked(transform), new Vector4(end, 0f), duration);

    /// <summary>Scales the local scale to <paramref name="end"/> on every axis.</summary>
    public static Tween ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);

    /// <summary>Turns the world rotation to <paramref name="end"/> along the shortest arc.</summary>
    public static Tween RotateTo(this Transform transform, Quaternion end, float duration) =>
        Tweens.Make(TweenAccessors.Rotation, Checked(transform), TweenAccessors.FromQuaternion(end), duration);

    /// <summary>Turns the local rotation to <paramref name="end"/> along the shortest arc.</summary>
    public static Tween LocalRotateTo(this Transform transform, Quaternion end, float duration) =>
        Tweens.Make(TweenAccessors.LocalRotation, Checked(transform), TweenAccessors.FromQuaternion(end), duration);

    /// <summary>
    /// Turns the local rotation by Euler <paramref name="degrees"/> (see <see cref="Tweens.Euler"/>) from where it is
    /// when the tween starts; turns of more than 360° are made in full.
    /// </summary>
    public static Tween LocalRotateBy(this Transform transform, Vector3 degrees, float duration) =>
        Motion(TweenAccessors.LocalRotation, transform, TweenMotion.Spin, degrees, duration);

    /// <summary>
    /// Punches the local scale by <paramref name="punch"/> and lets it swing back to where it was:
    /// <paramref name="vibrato"/> swings, <paramref name="elasticity"/> (0..1) how far it swings past the start.
    /// </summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(TweenAccessors.LocalScale, transform, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local position by <paramref name="punch"/>, as <see cref="PunchScale"/>.</summary>
    public static Tween PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(TweenAccessors.LocalPosition, transform, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local rotation by Euler <paramref name="degrees"/>, as <see cref="PunchScale"/>.</summary>
    public static Tween PunchRotation(this Transform transform, Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(TweenAccessors.LocalRotation, transform, degrees, duration, vibrato, elasticity);

    /// <summary>
    /// Shakes the local position up to <paramref name="strength"/> per axis and settles it back:
    /// <paramref name="vibrato"/> shakes, <paramref name="randomness"/> (0..180 degrees) how far directions wander,
    /// <paramref name="fadeOut"/> shrinking the shakes towards the end.
    /// </summary>
    public static Tween ShakePosition(this Transform transform, Vector3 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(TweenAccessors.LocalPosition, transform, strength, duration, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation up to Euler <paramref name="degrees"/>, as <see cref="ShakePosition"/>.</summary>
    public static Tween ShakeRotation(this Transform transform, Vector3 degrees, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(TweenAccessors.LocalRotation, transform, degrees, duration, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale up to <paramref name="strength"/>, as <see cref="ShakePosition"/>.</summary>
    public static Tween ShakeScale(this Transform transform, Vector3 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(TweenAccessors.LocalScale, transform, strength, duration, vibrato, randomness, fadeOut);

    /// <summary>Moves the world position to <paramref name="end"/> in <paramref name="jumps"/> hops of <paramref name="power"/> height (world up).</summary>
    public static Tween JumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Jump(TweenAccessors.Position, transform, end, power, jumps, duration);

    /// <summary>Moves the local position to <paramref name="end"/> in <paramref name="jumps"/> hops of <paramref name="power"/> height (local up).</summary>
    public static Tween LocalJumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Jump(TweenAccessors.LocalPosition, transform, end, power, jumps, duration);

    private static Tween Punch(TweenAccess access, Transform transform, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var node = MotionNode(access, transform, TweenMotion.Punch, punch, duration, vibrato);
        node.Shape = elasticity;
        return new Tween(node);
    }

    private static Tween Shake(TweenAccess access, Transform transform, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var node = MotionNode(access, transform, TweenMotion.Shake, strength, duration, vibrato);
        node.Shape = Math.Clamp(randomness, 0f, 180f) / 180f;
        node.FadeOut = fadeOut;
        node.Seed = GlobalRandom.NextSeed();
        return new Tween(node);
    }

    private static Tween Jump(TweenAccess access, Transform transform, Vector3 end, float power, int jumps, float duration)
    {
        var node = MotionNode(access, transform, TweenMotion.Jump, end, duration, jumps);
        node.Shape = power;
        return new Tween(node);
    }

    private static Tween Motion(TweenAccess access, Transform transform, TweenMotion motion, Vector3 value, float duration) =>
        new(MotionNode(access, transform, motion, value, duration, 0));

    // Punches, shakes and jumps carry their own shape, so they run on linear time unless eased otherwise.
    private static ValueTween MotionNode(TweenAccess access, Transform transform, TweenMotion motion, Vector3 value, float duration, int count)
    {
        var node = Tweens.MakeNode(access, Checked(transform), new Vector4(value, 0f), duration);
        node.Motion = motion;
        node.Count = Math.Max(1, count);
        node.Ease = Ease.Linear;
        return node;
    }

    private static Transform Checked(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform;
    }
}
