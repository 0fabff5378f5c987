namespace Casino;

/// <summary>
/// Where the wheel and ball are at one moment: angles in degrees, 0 to 360, about the wheel's axis, and the
/// ball's drop.
/// </summary>
/// <param name="WheelAngle">The wheel's turn from its start.</param>
/// <param name="AngleOnWheel">The ball's angle on the wheel: a pocket's <see cref="RouletteWheel.PocketAngle"/> once it has settled there.</param>
/// <param name="Drop">0 while the ball runs on the rim, 1 once it lies in its pocket.</param>
/// <param name="Settled">Whether the ball rests in its pocket and turns with the wheel.</param>
public readonly record struct RouletteBallPose(float WheelAngle, float AngleOnWheel, float Drop, bool Settled)
{
    /// <summary>The ball's angle about the wheel's axis.</summary>
    public float BallAngle => Wrap(WheelAngle + AngleOnWheel);

    public static float Wrap(double degrees)
    {
        double a = degrees % 360d;
        return (float)(a < 0d ? a + 360d : a);
    }
}
