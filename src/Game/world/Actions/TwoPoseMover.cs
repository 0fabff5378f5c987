/*
 * Glides a target between two stored local poses on the engine's unscaled clock. ToggleTo picks
 * the pose and starts a move and a turn from one shared start time, each with its own duration.
 * Tick must then be called repeatedly to advance both, and it raises Moved as each ends.
 */
using LoopTime = Engine.Loop.Time;

namespace WorldInteractionSystem;

/// <summary>Moves and turns a target in local space between two poses, a door's closed (0) and open (1) ones.</summary>
public sealed class TwoPoseMover
{
    public Transform? target;
    public float moveDuration = 0.5f;
    public float rotateDuration = 0.5f;
    public MoverPose[] poses = [new(), new()];
    public int currentIndex;
    public bool moving;
    public bool rotating;
    public double startTime;
    public float rotateSpeed;

    /// <summary>Raised with the pose index reached: once at the end of the move and once at the end of the turn.</summary>
    public event Action<int>? Moved;

    public bool IsIdle() => !moving && !rotating;

    public void SnapToCurrent()
    {
        if (target is null)
            return;
        target.LocalPosition = poses[currentIndex].localPosition;
        target.LocalRotation = Rotations.FromEulerDegrees(poses[currentIndex].localEulerAngles);
    }

    public void Toggle() => ToggleTo(1 - currentIndex);

    /// <summary>
    /// Mid-motion, this restarts both timers from wherever the target is now. Without a target the
    /// flags are still set, and Tick leaves them so until there is one.
    /// </summary>
    public void ToggleTo(int index)
    {
        currentIndex = Math.Clamp(index, 0, 1);
        startTime = LoopTime.UnscaledSinceStart;
        moving = true;
        rotating = true;
        float angle = target is null ? 0f : AngleBetween(target.LocalRotation, Rotations.FromEulerDegrees(poses[currentIndex].localEulerAngles));
        // Turning 90 degrees in 0.5 s gives 180 degrees per second.
        rotateSpeed = rotateDuration > 0f ? angle / rotateDuration : float.PositiveInfinity;
    }

    /// <summary>The angle in degrees between two rotations; 0 when they are as good as equal.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        // A quaternion and its negation are the same rotation, hence the absolute value. Angles
        // below about 0.16 degrees count as 0.
        float dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b)));
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(Math.Min(dot, 1f)) * 180f / MathF.PI;
    }

    public void Tick()
    {
        if (target is null)
            return;
        double now = LoopTime.UnscaledSinceStart;
        var pose = poses[currentIndex];
        if (moving)
        {
            float t = moveDuration > 0f ? (float)Math.Clamp((now - startTime) / moveDuration, 0d, 1d) : 1f;
            // The elapsed share applies to the distance still left, so the path is not linear:
            // over 0.5 s, ticks at 0.1 s and 0.2 s cover 20%, then 40% of the remaining 80%, 52%
            // in all.
            target.LocalPosition += (pose.localPosition - target.LocalPosition) * t;
            if (now >= startTime + moveDuration)
            {
                moving = false;
                target.LocalPosition = pose.localPosition;
                Moved?.Invoke(currentIndex);
            }
        }

        if (rotating)
        {
            var goal = Rotations.FromEulerDegrees(pose.localEulerAngles);
            float remaining = AngleBetween(target.LocalRotation, goal);
            float step = rotateSpeed * LoopTime.UnscaledDelta;
            // Testing remaining first keeps the division away from zero.
            target.LocalRotation = remaining <= 0f || step >= remaining ? goal : Quaternion.Slerp(target.LocalRotation, goal, step / remaining);
            if (now >= startTime + rotateDuration)
            {
                rotating = false;
                target.LocalRotation = goal;
                Moved?.Invoke(currentIndex);
            }
        }
    }
}
