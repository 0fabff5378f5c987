using FootballSystem;
using Res = Engine.Resources.Resources;

namespace IntroSelectionSystem;

/// <summary>The countries of the football world with their English and localized names and their flags; built on first use.</summary>
public static class NationCatalog
{
    private static readonly Dictionary<CountryCode, string> names = new()
    {
        [CountryCode.TR] = "Turkey",
        [CountryCode.UK] = "United Kingdom",
        [CountryCode.ES] = "Spain",
        [CountryCode.IT] = "Italy",
        [CountryCode.DE] = "Germany",
        [CountryCode.FR] = "France",
        [CountryCode.RU] = "Russia",
        [CountryCode.PL] = "Poland",
        [CountryCode.BE] = "Belgium",
        [CountryCode.BR] = "Brazil",
        [CountryCode.AR] = "Argentina",
        [CountryCode.NL] = "Netherlands",
        [CountryCode.PT] = "Portugal",
        [CountryCode.SA] = "Saudi Arabia",
        [CountryCode.AZ] = "Azerbaijan",
        [CountryCode.IR] = "Iran",
        [CountryCode.CN] = "China",
        [CountryCode.KR] = "South Korea",
        [CountryCode.JP] = "Japan",
    };

    private static CountryCode[]? codes;
    private static Dictionary<CountryCode, Sprite?>? flags;

    // The flags are sprites of the running loop's resources: a new run draws them anew.
    static NationCatalog() => ProcessStatics.OnReset(static () => (codes, flags) = (null, null));

    /// <summary>Every country, in enumeration order.</summary>
    public static CountryCode[] Codes
    {
        get
        {
            Initialize();
            return codes!; // Initialize sets it
        }
    }

    public static CountryCode CodeAt(int index) => Codes[index];

    public static int IndexOf(CountryCode code) => Array.IndexOf(Codes, code);

    /// <exception cref="ArgumentOutOfRangeException">For a value that is no country of the table.</exception>
    public static string GetName(CountryCode code) =>
        names.TryGetValue(code, out var name)
            ? name
            : throw new ArgumentOutOfRangeException(nameof(code), code, $"Country code {(int)code} is not implemented.");

    /// <summary>The text of "Common/" + the English name; the English name marked as untranslated when there is none.</summary>
    public static string GetLocalizedName(CountryCode code)
    {
        string name = GetName(code);
        return Localization.TryTranslate("Common/" + name, out var text) ? text : name + " (Missing Translation)";
    }

    /// <summary>The country's flag; null when its sprite is missing (reported once, when the catalog is built).</summary>
    public static Sprite? GetFlag(CountryCode code)
    {
        Initialize();
        return flags!.GetValueOrDefault(code); // Initialize sets it
    }

    public static void Initialize()
    {
        if (codes != null && flags != null)
            return;
        var all = Enum.GetValues<CountryCode>();
        var loaded = new Dictionary<CountryCode, Sprite?>();
        foreach (var code in all)
        {
            var flag = Res.Load<Sprite>(FlagArt.SpritePath(code));
            if (flag is null)
                LogChannel.Error("NationCatalog", "Flag sprite " + FlagArt.SpriteName(code) + " not found in the Resources folder.");
            loaded[code] = flag;
        }

        (codes, flags) = (all, loaded);
    }
}
