namespace Managers;

/// <summary>
/// A service that leaves part of its start-up (reading content it needs only later) to a frame of the start delay,
/// after the services are registered. Anything that needs that part before then does it at that moment.
/// </summary>
public interface IStartDelayWork
{
    /// <summary>Does the part left over; false when there was nothing left to do.</summary>
    bool RunStartDelayWork();
}
