namespace Engine.Animation.Ik;

/// <summary>Bends a chain of three transforms (shoulder, elbow, hand; hip, knee, foot) so that its end reaches a point.</summary>
public static class TwoBoneIk
{
    /// <summary>
    /// Turns <paramref name="upper"/> and <paramref name="middle"/> so that <paramref name="end"/> moves
    /// <paramref name="weight"/> of the way to <paramref name="target"/> (as near as the chain's length allows). The chain
    /// bends in the plane it already bends in; a straight chain bends about <paramref name="straightBendAxis"/> (world
    /// space; a positive turn of the middle joint about it is the natural bend), or towards <paramref name="hint"/> when given.
    /// </summary>
    public static void Solve(Transform upper, Transform middle, Transform end, Vector3 target, float weight, Vector3 straightBendAxis, Vector3? hint = null)
    {
        ArgumentNullException.ThrowIfNull(upper);
        ArgumentNullException.ThrowIfNull(middle);
        ArgumentNullException.ThrowIfNull(end);
        if (weight <= 0f)
            return;
        var a = upper.Position;
        var b = middle.Position;
        var c = end.Position;
        var goal = Vector3.Lerp(c, target, Math.Clamp(weight, 0f, 1f));
        float upperLength = Vector3.Distance(a, b);
        float lowerLength = Vector3.Distance(b, c);
        if (upperLength < 1e-5f || lowerLength < 1e-5f)
            return;

        // 1. Bend the middle joint until the chain spans the distance to the goal.
        float reach = Math.Clamp(Vector3.Distance(a, goal), MathF.Abs(upperLength - lowerLength) + 1e-4f, upperLength + lowerLength - 1e-4f);
        var axis = BendAxis(a, b, c, straightBendAxis);
        float interiorNow = Rotations.Angle(a - b, c - b);
        float cosWanted = ((upperLength * upperLength) + (lowerLength * lowerLength) - (reach * reach)) / (2f * upperLength * lowerLength);
        float interiorWanted = MathF.Acos(Math.Clamp(cosWanted, -1f, 1f));
        // Turning the lower bone positively about the bend axis bends further, narrowing the angle at the joint.
        middle.Rotation = Quaternion.CreateFromAxisAngle(axis, interiorNow - interiorWanted) * middle.Rotation;

        // 2. Swing the whole chain from the upper joint so that its end points at the goal.
        upper.Rotation = Rotations.FromTo(end.Position - a, goal - a) * upper.Rotation;

        // 3. With a hint, turn the chain about its own line so that the middle joint points towards it.
        if (hint is { } pole)
            TurnTowards(upper, middle, a, goal, pole);
    }

    private static Vector3 BendAxis(Vector3 a, Vector3 b, Vector3 c, Vector3 straightBendAxis)
    {
        var axis = Vector3.Cross(b - a, c - b);
        if (axis.LengthSquared() > 1e-8f)
            return Vector3.Normalize(axis);
        return straightBendAxis.LengthSquared() > 1e-8f ? Vector3.Normalize(straightBendAxis) : Vector3.UnitX;
    }

    private static void TurnTowards(Transform upper, Transform middle, Vector3 a, Vector3 goal, Vector3 pole)
    {
        var line = goal - a;
        if (line.LengthSquared() < 1e-8f)
            return;
        line = Vector3.Normalize(line);
        var knee = middle.Position - a;
        var wanted = pole - a;
        var kneeAcross = knee - (Vector3.Dot(knee, line) * line);
        var wantedAcross = wanted - (Vector3.Dot(wanted, line) * line);
        if (kneeAcross.LengthSquared() < 1e-8f || wantedAcross.LengthSquared() < 1e-8f)
            return;
        upper.Rotation = Rotations.FromTo(kneeAcross, wantedAcross) * upper.Rotation;
    }
}
