using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The phone's news flashes, kept with the career.</summary>
public interface INewsFlashManager : IService
{
    /// <summary>Adds the flash to the saved list; it shows from its scheduled until its expiration date.</summary>
    void Post(NewsFlashRecord record);
}
