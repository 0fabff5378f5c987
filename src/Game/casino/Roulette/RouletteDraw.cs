namespace Casino;

/// <summary>
/// The draw of a spin's winning pocket: uniform over the wheel's pockets from the engine's shared random source,
/// made <see cref="DrawDelay"/> seconds after the spin starts, or at once by <see cref="DrawNow"/> when the spin is cut
/// short. Starting a spin, or <see cref="Cancel"/>, drops a draw still pending, so a stale draw never lands on the next spin.
/// </summary>
/// <remarks>Main thread only; the caller feeds real time (seconds, unaffected by the game's time scale).</remarks>
public sealed class RouletteDraw
{
    /// <summary>Seconds from the start of a spin to its draw.</summary>
    public const float DrawDelay = 5f;

    private double dueAt;

    public RouletteDraw(RouletteWheel wheel)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        Wheel = wheel;
    }

    public RouletteWheel Wheel { get; }

    /// <summary>Whether a started spin still waits for its draw.</summary>
    public bool Pending { get; private set; }

    /// <summary>Starts a spin at <paramref name="now"/>, cancelling the draw of one still pending.</summary>
    public void Start(double now)
    {
        Pending = true;
        dueAt = now + DrawDelay;
    }

    public void Cancel() => Pending = false;

    /// <summary>Makes the pending draw now, whatever time is left; null when no draw is pending.</summary>
    public int? DrawNow()
    {
        if (!Pending)
            return null;
        Pending = false;
        return Draw(Wheel);
    }

    /// <summary>The drawn pocket number once the spin's delay has passed at <paramref name="now"/>; null before, and after the draw was made.</summary>
    public int? Update(double now) => Pending && now >= dueAt ? DrawNow() : null;

    /// <summary>A pocket number of <paramref name="wheel"/>, each equally likely.</summary>
    public static int Draw(RouletteWheel wheel)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        return wheel.PocketOrder[GlobalRandom.Range(0, wheel.PocketCount)];
    }
}
