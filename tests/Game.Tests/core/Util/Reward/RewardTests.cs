using Engine.Rendering;
using Engine.Testing;
using Managers;
using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using UI.Sprites;

namespace Game.Tests.Core.Util.Reward;

public sealed class RewardTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    public void Dispose() => host.Dispose();

    [Fact]
    public void NewLinesGrantTenOfTheirStatOrOneFan()
    {
        Assert.Equal(10f, new StatReward().amount);
        var relationship = new RelationshipReward();
        Assert.Equal((1f, RelationshipKind.Fan), (relationship.amount, relationship.kind));
        Assert.Equal("Fan", relationship.GetTypeName());
        Assert.Equal("Fans", relationship.GetLabel());
    }

    [Theory]
    [InlineData(typeof(FitnessStat), "Fitness", "Stats/FitnessStat")] // the final "Stat" goes
    [InlineData(typeof(Stamina), "Stamina", "Stats/Stamina")] // a name without it stays whole
    [InlineData(typeof(StatBoost), "StatBoost", "Stats/StatBoost")] // only a final "Stat" is removed
    public void AStatLineIsNamedAfterItsStatType(Type stat, string typeName, string labelKey)
    {
        var reward = new StatReward { statType = stat };
        Assert.Equal(typeName, reward.GetTypeName());
        Assert.Equal(labelKey, reward.LabelKey);
    }

    [Fact]
    public void AStoredStatNameThatNoLongerResolvesStillNamesTheLine()
    {
        var reward = JsonConvert.DeserializeObject<StatReward>(
            """{"amount": 5, "statType": {"assemblyQualifiedName": "PlayerSystem.StatSystem.FitnessStat, Game"}}""")!;
        Assert.Equal("Fitness", reward.GetTypeName());
        Assert.Equal("+5", reward.GetAmountText());
    }

    [Theory]
    [InlineData(10f, "+10")]
    [InlineData(2.5f, "+2.5")]
    [InlineData(0f, "0")] // no sign on nothing
    [InlineData(-3f, "-3")]
    public void AmountTextsShowASignOnlyForGains(float amount, string text)
    {
        Assert.Equal(text, new StatReward { amount = amount }.GetAmountText());
        Assert.Equal(text, new RelationshipReward { amount = amount }.GetAmountText());
    }

    [Fact]
    public void AStatRewardAddsExactlyItsAmountToTheBaseValueOfAFloatStatOnly()
    {
        var player = new PlayerStats();
        var fitness = new FitnessStat(40f) { IncreaseEffectiveness = 0.5f };
        player.Stats[typeof(FitnessStat)] = fitness;
        player.Stats[typeof(InjuredStat)] = new InjuredStat();
        ServiceLocator.Register<IPlayerManager>(player);

        new StatReward { amount = 10f, statType = typeof(FitnessStat) }.Apply();
        new StatReward { amount = 10f, statType = typeof(InjuredStat) }.Apply();
        new StatReward { amount = 10f, statType = typeof(Stamina) }.Apply();

        Assert.Equal(50f, fitness.BaseValue); // the effectiveness factor does not scale a reward
        Assert.Equal(0f, player.Stats[typeof(InjuredStat)].BaseValue);
        Assert.True(host.LogLines.Contains("The player has no float stat InjuredStat"));
        Assert.True(host.LogLines.Contains("The player has no float stat Stamina"));
    }

    [Fact]
    public void WithoutThePlayerOrFootballServiceALineGrantsNothingAndSaysWhy()
    {
        new StatReward { statType = typeof(FitnessStat) }.Apply();
        new RelationshipReward().Apply();
        Assert.True(host.LogLines.Contains("IPlayerManager not registered."));
        Assert.True(host.LogLines.Contains("IFootballManager not registered."));
    }

    [Fact]
    public void ARelationshipRewardRaisesItsKindInTheFootballTables()
    {
        var football = new FootballTables();
        football.Relationships[RelationshipKind.Press] = 95f;
        ServiceLocator.Register<IFootballManager>(football);

        new RelationshipReward { amount = 10f, kind = RelationshipKind.Press }.Apply();

        Assert.Equal(100f, football.Relationships[RelationshipKind.Press]);
    }

    [Fact]
    public void TheCoachIconFollowsThePlayersCurrentTeamAndOtherKindsShowTheirDefaultIcon()
    {
        GameSprites.RegisterAll();
        var player = new PlayerStats { TeamId = "ankara" };
        var football = new FootballTables();
        var ankaraCoach = Sprite.Generate("ankara coach", 1, 1, (_, _) => Colour.White);
        var izmirCoach = Sprite.Generate("izmir coach", 1, 1, (_, _) => Colour.Black);
        football.CoachPortraits["ankara"] = ankaraCoach;
        football.CoachPortraits["izmir"] = izmirCoach;
        ServiceLocator.Register<IPlayerManager>(player);
        ServiceLocator.Register<IFootballManager>(football);
        var defaultCoach = RelationshipIcons.DefaultIcons[RelationshipKind.Coach];

        Assert.Same(ankaraCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));
        player.TeamId = "izmir"; // a transfer
        Assert.Same(izmirCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));
        player.TeamId = "";
        Assert.Same(defaultCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));
        player.TeamId = "unknown club";
        Assert.Same(defaultCoach, RelationshipIcons.GetIcon(RelationshipKind.Coach));

        Assert.Null(RelationshipIcons.GetIcon(RelationshipKind.None));
        foreach (var kind in RelationshipIcons.KindsWithIcons.Where(k => k != RelationshipKind.Coach))
            Assert.Same(RelationshipIcons.DefaultIcons[kind], RelationshipIcons.GetIcon(kind));
    }

    [Fact]
    public void EveryRelationshipKindHasALabelInTheTextTable()
    {
        foreach (var kind in Enum.GetValues<RelationshipKind>())
            Assert.True(Engine.UI.Localization.TryTranslate("Common/" + kind, out _), $"no text for Common/{kind}");
    }
}
