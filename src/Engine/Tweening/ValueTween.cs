/*
 * Moves one value, held as a Vector4 whatever its real type, from a captured start to a target
 * through a TweenAccess that does the reading and writing. Bind ties the node to its subject, and
 * the tween factories then fill in the settings. Begin captures the start and must come before
 * Apply, which turns time into progress, eases it and writes what ValueAt computes. Reset returns
 * the node to its defaults for reuse.
 */
namespace Engine.Tweening;

/// <summary>A pooled tween of one value: it reads the start when its delay has passed and writes every frame after.</summary>
internal sealed class ValueTween(TweenRunner runner) : TweenNode(runner)
{
    private Vector4 from;

    /// <summary>The object written to (a transform, a component, or a setter delegate).</summary>
    internal object? Subject { get; private set; }

    /// <summary>The getter delegate of a tween over a getter and setter.</summary>
    internal object? SubjectExtra { get; private set; }

    /// <summary>The scene object that holds <see cref="Subject"/>; its destruction stops the tween.</summary>
    internal SceneObject? Owner { get; private set; }

    internal TweenAccess Access { get; private set; } = TweenAccessors.None;
    internal TweenMotion Motion { get; set; }
    internal float Duration { get; set; }
    /// <summary>
    /// The end value for Lerp and Jump, but the strength for Punch and Shake and the Euler degrees
    /// for Spin.
    /// </summary>
    internal Vector4 To { get; set; }
    internal bool IsRelative { get; set; }
    internal Ease Ease { get; set; } = Tweens.DefaultEase;
    internal float Overshoot { get; set; } = EaseCurves.DefaultOvershoot;

    // Jump height; punch elasticity; shake randomness (0..1).
    internal float Shape { get; set; }

    // Jumps, punch swings or shakes over the tween.
    internal int Count { get; set; }
    internal bool FadeOut { get; set; }
    internal uint Seed { get; set; }

    internal override float CycleDuration => Duration;

    internal override bool IsSequence => false;

    /// <summary>
    /// A setter delegate or an unattached component gets no Owner, so Owner cannot end those
    /// tweens.
    /// </summary>
    internal void Bind(TweenAccess access, object? subject, object? extra = null)
    {
        Access = access;
        Subject = subject;
        SubjectExtra = extra;
        Owner = subject switch
        {
            Component { IsAttached: true } c => c.SceneObject,
            Transform t => t.SceneObject,
            SceneObject o => o,
            _ => null,
        };
    }

    internal override bool Matches(object key) =>
        base.Matches(key) || ReferenceEquals(Subject, key) || ReferenceEquals(Owner, key);

    /// <summary>
    /// The Subject test catches a component destroyed while its scene object lives on.
    /// </summary>
    internal override bool IsLinkLost() => base.IsLinkLost() || Owner is { IsDestroyed: true } || Subject is Component { IsDestroyed: true };

    /// <summary>
    /// Factories set only some properties, so a value left here would leak into the next tween that
    /// uses the node.
    /// </summary>
    internal override void Reset()
    {
        base.Reset();
        Access = TweenAccessors.None;
        Subject = SubjectExtra = null;
        Owner = null;
        Motion = TweenMotion.Lerp;
        Duration = 0f;
        from = To = Vector4.Zero;
        IsRelative = false;
        Ease = Tweens.DefaultEase;
        Overshoot = EaseCurves.DefaultOvershoot;
        Shape = 0f;
        Count = 0;
        FadeOut = false;
        Seed = 0;
    }

    protected override void Begin()
    {
        if (IsLinkLost())
            return;
        from = Access.Read(this);
        // Only these motions treat To as an end value. It is overwritten with the absolute end:
        // from 3 with To 2 becomes 5.
        if (IsRelative && Motion is TweenMotion.Lerp or TweenMotion.Jump)
        {
            To = Access.Kind == TweenValueKind.Quaternion
                ? TweenAccessors.FromQuaternion(TweenAccessors.AsQuaternion(from) * TweenAccessors.AsQuaternion(To))
                : from + To;
        }
    }

    protected override void Apply(float time, bool fire)
    {
        if (Access.Kind == TweenValueKind.None || IsLinkLost())
            return;
        // A zero duration counts as finished, which also avoids dividing by zero.
        float progress = Duration > 0f ? time / Duration : 1f;
        Access.Write(this, ValueAt(progress, EaseCurves.Evaluate(Ease, progress, Overshoot)));
    }

    /// <summary>
    /// Jump eases the path but takes its height from raw progress: with Count 2, progress 0.25 is
    /// the top of the first hop, adding the full Shape to Y. Punch and Shake are zero at both ends,
    /// so they finish back at the start. Spin scales the degrees before converting them, so 720
    /// makes two full turns, which a Slerp between end rotations would lose.
    /// </summary>
    private Vector4 ValueAt(float progress, float eased) => Motion switch
    {
        TweenMotion.Spin => Turned(ToVector3(To) * eased),
        TweenMotion.Punch => Offset(To * TweenWaves.Punch(eased, Count, Shape)),
        TweenMotion.Shake => Offset(TweenWaves.Shake(eased, Count, Shape, FadeOut, Seed) * To),
        TweenMotion.Jump => Vector4.Lerp(from, To, eased) + new Vector4(0f, Shape * TweenWaves.Hop(progress, Count), 0f, 0f),
        _ => Access.Kind == TweenValueKind.Quaternion
            ? TweenAccessors.FromQuaternion(Quaternion.Slerp(TweenAccessors.AsQuaternion(from), TweenAccessors.AsQuaternion(To), eased))
            : Vector4.Lerp(from, To, eased),
    };

    // Rotations take the offset as Euler degrees; everything else adds it.
    private Vector4 Offset(Vector4 offset) => Access.Kind == TweenValueKind.Quaternion ? Turned(ToVector3(offset)) : from + offset;

    /// <summary>
    /// The order of the product matters: the start rotation stays on the left, as for relative ends
    /// in Begin.
    /// </summary>
    private Vector4 Turned(Vector3 degrees) =>
        TweenAccessors.FromQuaternion(TweenAccessors.AsQuaternion(from) * Tweens.Euler(degrees));

    private static Vector3 ToVector3(Vector4 v) => new(v.X, v.Y, v.Z);
}
