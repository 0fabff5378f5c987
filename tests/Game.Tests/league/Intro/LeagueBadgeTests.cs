using FootballSystem;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.Utilities.Reward;

namespace Game.Tests.League.Intro;

/// <summary>The leagues' badges, drawn from their countries' flags and their levels, as the onboarding lists them.</summary>
public sealed class LeagueBadgeTests
{
    [Fact]
    public void EveryLeagueHasItsOwnDrawnBadgeAndTheLeagueListShowsIt()
    {
        using var host = CareerBoot.ToTeamSelection();
        var leagues = ServiceLocator.Require<IFootballManager>().Database!.Leagues.Leagues;
        var badges = leagues.Select(l => l.GetLogo()).ToList();
        Assert.All(badges, b => Assert.True(LeagueBadgeArt.IsDrawn(b), b?.Name));
        var looks = badges.Select(b => string.Join(",", b!.Pixels.ToArray().Select(p => p.GetHashCode()))).ToList();
        Assert.Equal(leagues.Count, looks.Distinct().Count());

        // The rim tells the level: the three divisions of one country in gold, silver and bronze.
        var levels = leagues.Where(l => l.Country == CountryCode.UK).OrderBy(l => l.Order).Select(l => l.GetLogo()!.Pixels[(64 * 128) + 2 + 4]).ToList();
        Assert.Equal([LeagueBadgeArt.MetalOf(1), LeagueBadgeArt.MetalOf(2), LeagueBadgeArt.MetalOf(3)], levels);

        var view = OnboardingRoad.View(host);
        host.RunFor(0.7f);
        OnboardingRoad.Next(host);
        PointerPress.Press(host, view.NameSection!.RandomButton!);
        for (int i = 0; i < 3; i++)
            OnboardingRoad.Next(host);
        Assert.Equal(leagues.Where(l => l.Country == CountryCode.TR).Select(l => l.GetLogo()!.Name), view.LeagueSection!.Items.Select(item => item.Image!.Sprite?.Name));
    }
}
