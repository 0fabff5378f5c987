/*
 * Applies stat rewards and looks up relationship icons against the stats of a PlayerWorld, which
 * each test creates and disposes. The reward test compares base values before and after and reads
 * the log for refused stats. The icon test registers a FootballTables with two portraits, then
 * changes the team stat and asks for the coach icon again after each change.
 */
using Engine.Rendering;
using Game.Tests.Player;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using UI.Sprites;

namespace Game.Tests.Core.Util.Reward;

/// <summary>Reward lines and relationship icons over a loaded career's real stats.</summary>
public sealed class RewardPlayerTests
{
    [Fact]
    public void AStatRewardAddsExactlyItsAmountToTheBaseValueOfAFloatStatOnly()
    {
        using var world = new PlayerWorld();
        var fitness = world.Stats.GetStat<FitnessStat>()!;
        fitness.SetBaseValue(40f);
        // The flag is read before any reward is applied, so the later comparison holds whichever
        // value the career starts with.
        bool injured = world.Stats.GetStat<InjuredStat>()!.BaseValue;

        new StatReward { amount = 10f, statType = typeof(FitnessStat) }.Apply();
        // InjuredStat holds a bool and Stamina is no player stat at all. Both are refused in the
        // same way: a log line, no exception and no change.
        new StatReward { amount = 10f, statType = typeof(InjuredStat) }.Apply();
        new StatReward { amount = 10f, statType = typeof(Stamina) }.Apply();

        Assert.Equal(50f, fitness.BaseValue); // set directly: the stat's increase factor does not scale a reward
        Assert.Equal(injured, world.Stats.GetStat<InjuredStat>()!.BaseValue);
        Assert.True(world.World.Host.LogLines.Contains("The player has no float stat InjuredStat"));
        Assert.True(world.World.Host.LogLines.Contains("The player has no float stat Stamina"));
    }

    [Fact]
    public void TheCoachIconFollowsThePlayersCurrentTeamAndOtherKindsShowTheirDefaultIcon()
    {
        using var world = new PlayerWorld();
        GameSprites.RegisterAll();
        var team = world.Stats.GetOrAddStat<TeamStat>()!;
        var football = new FootballTables();
        // Two separate sprites let Assert.Same tell which club's portrait was returned.
        var ankaraCoach = Sprite.Generate("ankara coach", 1, 1, (_, _) => Colour.White);
        var izmirCoach = Sprite.Generate("izmir coach", 1, 1, (_, _) => Colour.Black);
        football.CoachPortraits["ankara"] = ankaraCoach;
        football.CoachPortraits["izmir"] = izmirCoach;
        // The lookup gets its portraits through the registered service, so this has to come before
        // the first GetIcon for a coach.
        ServiceLocator.Register<IFootballManager>(football);
        var defaultCoach = RelationshipIcons.DefaultIcons[RelationshipKind.Coach];

        team.SetBaseValue("ankara");
        Assert.Same(ankaraCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));
        team.SetBaseValue("izmir"); // a transfer
        Assert.Same(izmirCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));
        team.SetBaseValue("");
        Assert.Same(defaultCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));
        // FootballTables returns null for a team without a portrait, and the icon then falls back
        // to the default, just as it does with no team set.
        team.SetBaseValue("unknown club");
        Assert.Same(defaultCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));

        Assert.Null(RelationshipIcons.GetIcon(RelationshipKind.None));
        // Coach is left out because its icon depends on the team.
        foreach (var kind in RelationshipIcons.KindsWithIcons.Where(k => k != RelationshipKind.Coach))
            Assert.Same(RelationshipIcons.DefaultIcons[kind], RelationshipIcons.GetIcon(kind));
    }
}
