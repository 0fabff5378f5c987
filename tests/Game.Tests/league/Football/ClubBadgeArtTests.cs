using Engine.Rendering;
using FootballSystem;
using Quarn.Utilities;

namespace Game.Tests.League.Football;

/// <summary>The badges drawn for clubs without a picture of their own.</summary>
public sealed class ClubBadgeArtTests
{
    [Fact]
    public void NoTwoClubsOfALeagueShareADesignAndTheThreeOffersLookApart()
    {
        using var world = new FootballWorld();
        var leagues = world.Football.Database!.Leagues.Leagues;

        foreach (var league in leagues)
        {
            var teams = league.GetTeams();
            Assert.Equal(teams.Count, teams.Select(ClubBadgeArt.DesignOf).Distinct().Count());
            // The onboarding offers the three lowest-rated clubs side by side.
            var offers = teams.OrderBy(t => t.Rating.Value).Take(3).Select(t => t.GetLogo()!).ToList();
            Assert.All(offers, logo => Assert.True(ClubBadgeArt.IsDrawn(logo), logo.Name));
            for (int i = 0; i < offers.Count; i++)
            {
                for (int j = i + 1; j < offers.Count; j++)
                    Assert.True(ShareApart(offers[i], offers[j]) > 0.15, $"{league.Id}: {offers[i].Name} and {offers[j].Name} look alike");
            }
        }
    }

    [Fact]
    public void AClubKeepsItsDesignWhenItsLeagueIsReorderedAsEverySeasonDoes()
    {
        using var world = new FootballWorld();
        var league = world.Football.Database!.Leagues.Leagues[0];
        var before = league.GetTeams().ToDictionary(t => t.Id, ClubBadgeArt.DesignOf);

        league.TeamIds.Reverse();
        (league.TeamIds[0], league.TeamIds[^2]) = (league.TeamIds[^2], league.TeamIds[0]);

        Assert.All(league.GetTeams(), t => Assert.Equal(before[t.Id], ClubBadgeArt.DesignOf(t)));
    }

    [Theory]
    [InlineData("#3366CC", "#3366CC", "#3366CC", "#3366CC")] // one colour for everything: the rest is shaded apart
    [InlineData("#FFFFFF", "#FAFAFA", "#F0F0F0", "#FFFFFF")] // all near white
    [InlineData("#101010", "#1A1A1A", "#202020", "#000000")] // all near black
    [InlineData("#C8102E", "#FFFFFF", "#002868", "#F2D21B")] // distinct kit colours
    public void EveryDesignShowsAtLeastThreeColoursThatCanBeToldApart(string main, string second, string third, string number)
    {
        Colour[] kit = [Colour.Hex(main), Colour.Hex(second), Colour.Hex(third)];
        for (int design = 0; design < ClubBadgeArt.DesignCount; design++)
        {
            var badge = ClubBadgeArt.Draw("Test", design, kit, Colour.Hex(number));
            var opaque = new List<Colour>();
            foreach (var pixel in badge.Pixels)
            {
                if (pixel.A == 255)
                    opaque.Add(pixel);
            }

            // Colours covering at least 3 % of the badge each (the rim, the field, the pattern or the mark), not edge
            // blends, the largest first; one counts when it stands apart from every one counted before.
            var areas = opaque.GroupBy(c => c).Where(g => g.Count() > opaque.Count * 0.03).OrderByDescending(g => g.Count()).Select(g => g.Key).ToList();
            var apart = new List<Colour>();
            foreach (var colour in areas)
            {
                if (apart.All(c => SrgbLight.Contrast(c, colour) >= 1.4))
                    apart.Add(colour);
            }

            Assert.True(apart.Count >= 3, $"design {design}: {string.Join(", ", areas)}");
        }
    }

    // The share of the picture where the two badges differ plainly (shape or colour).
    private static double ShareApart(Sprite a, Sprite b)
    {
        int differing = 0;
        for (int i = 0; i < a.Pixels.Length; i++)
        {
            var (p, q) = (a.Pixels[i], b.Pixels[i]);
            if (Math.Abs(p.A - q.A) > 128 || (p.A > 128 && q.A > 128 && SrgbLight.Contrast(p, q) > 1.5))
                differing++;
        }

        return differing / (double)a.Pixels.Length;
    }
}
