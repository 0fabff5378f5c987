/*
 * Checks how a social record turns score changes into friendship levels, unlocks tags and takes
 * its threshold table from JSON. Each test builds its own NPCSocialData, drives it through
 * AddSocialScore, TryUnlockTag or Clone, and reads the public state back. The nested Gate is a
 * requirement that a test can open by hand, so the same record is seen first blocked and then
 * promoted.
 */
using Game.Tests.Quests.Requirements;
using Newtonsoft.Json;
using util.NPCSystem;
using util.RequirementSystem;

namespace Game.Tests.Npc;

public sealed class NPCSocialDataTests
{
    /// <summary>
    /// Each row adds its changes in order to a fresh record. A gain of 45 passes 20 and then 40, so
    /// it goes from Notr through Familiar to Friend. A gain of 40 passes 20 but only equals 40, and
    /// a further step within one gain needs more than the limit.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 25 }, 25f, FriendshipLevel.Familiar)]        // past the first limit
    [InlineData(new float[] { 45 }, 45f, FriendshipLevel.Friend)]          // two levels in one gain
    [InlineData(new float[] { 40 }, 40f, FriendshipLevel.Familiar)]        // exactly on a limit: the repeat needs more
    [InlineData(new float[] { 40, 0 }, 40f, FriendshipLevel.Friend)]       // a gain of 0 then promotes
    [InlineData(new float[] { 150 }, 100f, FriendshipLevel.SoulFriend)]    // clamped to the last limit
    [InlineData(new float[] { 45, -25 }, 20f, FriendshipLevel.Familiar)]   // a fall to 20 keeps Familiar
    [InlineData(new float[] { 45, -30 }, 15f, FriendshipLevel.Notr)]       // a fall below 20 reaches Notr
    [InlineData(new float[] { 100, -55 }, 45f, FriendshipLevel.Friend)]    // a fall over two levels
    [InlineData(new float[] { 10, -50 }, 0f, FriendshipLevel.Notr)]        // a loss larger than the score leaves 0
    [InlineData(new float[] { 30, -5, 0 }, 25f, FriendshipLevel.Familiar)] // a gain of 0 never demotes
    public void TheScoreMovesTheLevelThroughTheTable(float[] changes, float score, FriendshipLevel level)
    {
        var social = new NPCSocialData();
        var raised = new List<float>();
        social.OnSocialScoreChanged += raised.Add;

        foreach (float change in changes)
            social.AddSocialScore(change);

        Assert.Equal(score, social.socialScore);
        Assert.Equal(level, social.friendshipLevel);
        Assert.Equal(changes.Length, raised.Count); // also for a gain that changed nothing
        Assert.Equal(score, raised[^1]);
    }

    [Fact]
    public void ALevelWhoseRequirementsFailBlocksPromotionUntilTheyHold()
    {
        var social = new NPCSocialData();
        var gate = new Gate();
        // The gate sits on the Friend row, so it guards entry into Friend and leaves the step from
        // Notr to Familiar free.
        social.GetThreshold(FriendshipLevel.Friend)!.requirements = new RequirementSet { requirements = [gate] };

        social.AddSocialScore(90);
        Assert.Equal(90f, social.socialScore);
        Assert.Equal(FriendshipLevel.Familiar, social.friendshipLevel);

        gate.Holds = true;
        // Opening the gate moves nothing by itself. The level is worked out again in
        // AddSocialScore, and a gain of 0 does that without touching the score.
        social.AddSocialScore(0);
        Assert.Equal(FriendshipLevel.SoulFriend, social.friendshipLevel); // 90 is past the Close Friend row's 80
    }

    [Fact]
    public void OnlyATagWithAHoldingRuleIsUnlockedAndOnlyOnce()
    {
        var social = new NPCSocialData
        {
            tagRules =
            [
                new SocialTagRule { tag = "dancer" },
                new SocialTagRule { tag = "secret", requirements = new RequirementSet { requirements = [new Probe("no", false)] } },
            ],
        };

        // A tag without a rule is refused, while a rule without requirements, as for "dancer",
        // counts as holding.
        Assert.False(social.TryUnlockTag("unknown"));
        Assert.False(social.TryUnlockTag("secret"));
        Assert.True(social.TryUnlockTag("dancer"));
        Assert.False(social.TryUnlockTag("dancer"));
        Assert.Equal(["dancer"], social.tags);
        Assert.True(social.RemoveTag("dancer"));
        Assert.False(social.RemoveTag("dancer"));
    }

    [Fact]
    public void AnAuthoredTableReplacesTheDefaultRowsAndACloneOwnsItsRows()
    {
        var social = JsonConvert.DeserializeObject<NPCSocialData>(
            """{"levelThresholds":[{"level":0,"scoreLimit":10},{"level":1,"scoreLimit":30}]}""")!;

        // 50 is cut to the table's last limit, 30, which is past the first row's 10, so the level
        // rises to Familiar.
        social.AddSocialScore(50);
        var copy = social.Clone();
        copy.levelThresholds[0].scoreLimit = 99;
        copy.tags.Add("copy");

        // Json.NET by default adds to a list that already exists, so a count of 2 proves that the
        // default rows are gone.
        Assert.Equal(2, social.levelThresholds.Count);
        Assert.Equal(30f, social.socialScore);
        Assert.Equal(FriendshipLevel.Familiar, social.friendshipLevel);
        Assert.Equal(10f, social.levelThresholds[0].scoreLimit);
        Assert.Empty(social.tags);
    }

    private sealed class Gate : Requirement
    {
        public bool Holds { get; set; }

        public override bool IsMet(object? scenarioData = null) => Holds;

        public override string GetFailureMessage() => "closed";

        public override Requirement Clone() => new Gate { Holds = Holds };
    }
}
