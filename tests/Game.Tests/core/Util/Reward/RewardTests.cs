/*
 * Tests reward lines without a loaded player: their defaults, names, label keys, amount texts and
 * what Apply does with and without its service. The headless host is created for each test,
 * collects the log lines that some tests read and is disposed at the end. Services are registered
 * only where a test needs them, so the missing-service case can rely on finding none.
 */
using Engine.Testing;
using Managers;
using Newtonsoft.Json;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace Game.Tests.Core.Util.Reward;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this field gives each one
    /// its own host, which Dispose then ends.
    /// </summary>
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

    /// <summary>
    /// The two names are built differently: GetTypeName cuts a final "Stat", while the label key
    /// keeps the full type name, so FitnessStat gives "Fitness" but "Stats/FitnessStat".
    /// </summary>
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
        // The stat arrives only as a stored text name. Its namespace, its assembly and the final
        // "Stat" must all be gone from the line's name.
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
    public void WithoutThePlayerOrFootballServiceALineGrantsNothingAndSaysWhy()
    {
        // Apply does not throw when its service is missing; the log line is the only sign that
        // nothing was granted.
        new StatReward { statType = typeof(FitnessStat) }.Apply();
        new RelationshipReward().Apply();
        Assert.True(host.LogLines.Contains("IPlayerManager not registered."));
        Assert.True(host.LogLines.Contains("IFootballManager not registered."));
    }

    [Fact]
    public void ARelationshipRewardRaisesItsKindInTheFootballTables()
    {
        var football = new FootballTables();
        // Starting at 95, a gain of 10 would reach 105, and the table caps it at 100. The result
        // also shows that Apply went through the registered service.
        football.Relationships[RelationshipKind.Press] = 95f;
        ServiceLocator.Register<IFootballManager>(football);

        new RelationshipReward { amount = 10f, kind = RelationshipKind.Press }.Apply();

        Assert.Equal(100f, football.Relationships[RelationshipKind.Press]);
    }

    [Fact]
    public void EveryRelationshipKindHasALabelInTheTextTable()
    {
        // The loop goes over the enum itself, so a newly added kind fails here until "Common/"
        // plus its name has a text.
        foreach (var kind in Enum.GetValues<RelationshipKind>())
            Assert.True(Engine.UI.Localization.TryTranslate("Common/" + kind, out _), $"no text for Common/{kind}");
    }
}
