namespace Varlone;

/// <summary>
/// What the daily spin asks of the fortune wheel's window: the wheel's owner binds its window to a
/// <see cref="DailySpinController"/> through this, so the daily spin opens the wheel, blocks and frees its spin, and
/// pays what it lands on.
/// </summary>
public interface IDailySpinWheel
{
    /// <summary>After each spin of the wheel: the coins won and whether they are a big win.</summary>
    event Action<int, bool>? SpinResult;

    /// <summary>When the window has finished opening its wheel.</summary>
    event Action? Opened;

    /// <summary>When the window has closed its wheel.</summary>
    event Action? Closed;

    /// <summary>Whether the window holds a live wheel now.</summary>
    bool HasWheel { get; }

    /// <summary>Opens the window; with <paramref name="autoStart"/> the wheel spins at once.</summary>
    void Open(bool autoStart);

    void Close();

    /// <summary>Blocks or frees the wheel's spin and its background button.</summary>
    void SetBlocked(bool blockSpin, bool blockBackgroundButton);
}
