using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// The career's news flashes: each opens on the newspaper panel at the first minute of the game clock strictly inside
/// its window, once, and one whose window passes unseen is dropped.
/// </summary>
public interface INewsFlashManager : IManager
{
    /// <summary>Opens the next flash that is due now, when the panel is free.</summary>
    void ShowNext();

    /// <summary>Adds the flash to the career's saved list; with no career loaded it is logged and dropped.</summary>
    void Schedule(NewsFlashRecord data);
}
