/*
 * Opens the stats app in a started career and compares its groups and rows with the stats behind
 * them, for titles, bars and value texts.
 */
using Engine.Input;
using Game.Tests.Core;
using Game.Tests.World;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Apps;

/// <summary>The stats app's groups: titles only where authored, fill bars only for limited stats.</summary>
public sealed class StatsAppTests
{
    [Fact]
    public void AnUntitledGroupShowsNoTitleAndOnlyLimitedStatsHaveBars()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var app = PlayerPhone.App<StatsApp>(phone);
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, StatsApp.AppId);

        Assert.Equal(app.Groups.Select(g => g.Title.Length > 0), app.Groups.Select(g => g.IsTitleShown));
        // Without an untitled group the comparison above would pass with nothing hidden, so one
        // must exist.
        Assert.Contains(app.Groups, g => !g.IsTitleShown);
        var rows = app.Groups.SelectMany(g => g.Rows).Where(r => r.Stat != null).ToList();
        Assert.Contains(rows, r => r.Stat is NameStat);
        Assert.Contains(rows, r => r.Stat is HealthStat);
        Assert.All(rows, r => Assert.Equal(r.Stat is LimitedFloatStat, r.IsBarShown));

        var energy = rows.Single(r => r.Stat is EnergyStat);
        var stat = (EnergyStat)energy.Stat!;
        // Picks a value on the other side of 50, so the stat surely changes: 70 goes to 20, and 50
        // goes to 80. The row is read without a frame between.
        stat.SetBaseValue(stat.BaseValue > 50 ? 20 : 80);
        Assert.Equal(stat.ValueText, energy.ValueText!.Text);

        // The team by its name, never its id.
        var team = rows.Single(r => r.Stat is TeamStat);
        string id = ((TeamStat)team.Stat!).ModifiedValue;
        var club = Managers.ServiceLocator.Require<Quarn.Utilities.Reward.IFootballManager>().Database!.Teams.GetTeam(id)!;
        Assert.Equal(club.Name, team.ValueText!.Text);
        // If id and name were the same, the check above could not tell which of them the row
        // shows.
        Assert.NotEqual(id, club.Name);
    }
}
