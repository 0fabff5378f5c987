/*
 * Looks up nations by code and position, along with their flags and translated names. Flags come
 * from the resources, so FlagArt.RegisterAll must run before GetFlag can find any; the second test
 * leaves it out to reach the missing-flag path.
 */
using Engine.Testing;
using FootballSystem;
using IntroSelectionSystem;

namespace Game.Tests.League.Football;

public sealed class NationCatalogTests
{
    [Fact]
    public void NationsByCodeNameAndPositionWithTheirFlags()
    {
        using var host = HeadlessHost.Create();
        FlagArt.RegisterAll();

        Assert.Equal("Poland", NationCatalog.GetName(CountryCode.PL));
        Assert.Equal("South Korea", NationCatalog.GetName(CountryCode.KR));
        Assert.Equal(CountryCode.PL, NationCatalog.CodeAt(7));
        Assert.Equal(18, NationCatalog.IndexOf(CountryCode.JP));
        Assert.Equal("United Kingdom", NationCatalog.GetLocalizedName(CountryCode.UK));
        Assert.All(NationCatalog.Codes, code => Assert.NotNull(NationCatalog.GetFlag(code)));
        // Japan's position 18 is still valid, but code 19 is refused with an exception and not
        // given a blank name.
        Assert.Throws<ArgumentOutOfRangeException>(() => NationCatalog.GetName((CountryCode)19));
    }

    [Fact]
    public void AFlagMissingFromTheResourcesIsReportedAndAnUntranslatedNameIsMarked()
    {
        using var host = HeadlessHost.Create();
        // No texts exist for this language, so the name falls back to English with a marker.
        Engine.UI.Localization.Language = "xx";

        Assert.Null(NationCatalog.GetFlag(CountryCode.ES));
        Assert.True(host.LogLines.Contains("Flag sprite T_ES_GUI not found in the Resources folder."));
        Assert.Equal("Spain (Missing Translation)", NationCatalog.GetLocalizedName(CountryCode.ES));
    }
}
