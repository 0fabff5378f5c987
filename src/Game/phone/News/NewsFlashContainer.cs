using Managers;
using Newtonsoft.Json;

namespace Quarn.PhoneSystem;

/// <summary>The career's news flashes that have not opened yet; the one list the service schedules into and shows from.</summary>
public sealed class NewsFlashContainer : GenericDataContainer
{
    [JsonRequired]
    public List<NewsFlashRecord> Flashes { get; set; } = [];
}
