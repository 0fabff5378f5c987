using FootballSystem;

namespace Quarn.PhoneSystem;

/// <summary>The first names of the townspeople of one country who comment on the feed.</summary>
public sealed class CountryNameList
{
    public CountryCode country;
    public List<string> names = [];
}
