/*
 * Pins the small rules of scenario data that need no running match: outcome and kind predicates,
 * commentary lookup, celebration numbers, branch selection, the default branch and nation texts.
 * Most tests build their data in code and call one member directly. The selector test adds a
 * headless host, and the last test starts a whole career, since its text depends on a league's
 * country.
 */
using Engine.Graphs;
using Engine.Testing;
using Engine.Timeline;
using FootbalSystem.MatchEngine;

namespace Game.Tests.Match.Scenario;

public sealed class ScenarioDataTests
{
    /// <summary>
    /// The two flags are tested apart because they are not opposites: None gives false for both, so
    /// code may not read "not successful" as failed.
    /// </summary>
    [Theory]
    [InlineData(ScenarioOutcome.TackleFailedWithGoal, false, true)] // failed, and the other side's goal
    [InlineData(ScenarioOutcome.MissedOnTarget, false, true)]
    [InlineData(ScenarioOutcome.MissedOffTarget, false, true)]
    [InlineData(ScenarioOutcome.AssistAndGoal, true, false)]
    [InlineData(ScenarioOutcome.DefenseSuccessful, true, false)]
    [InlineData(ScenarioOutcome.None, false, false)] // neither
    public void OutcomesAreSuccessfulOrFailedByTheirBits(ScenarioOutcome outcome, bool successful, bool failed)
    {
        Assert.Equal(successful, outcome.IsSuccessful());
        Assert.Equal(failed, outcome.IsFailed());
    }

    /// <summary>
    /// In these rows shooting and filler-like are always opposite, while the third flag overlaps
    /// both and is false only for None. Dialog alone is filler-like, but Dialog with Minigame
    /// counts as shooting, so the dialogue test must compare the whole value and not one bit.
    /// </summary>
    [Theory]
    [InlineData(ScenarioKind.None, true, false, false)] // no bits: shown as a shot, plays no handler
    [InlineData(ScenarioKind.Both, true, false, true)]
    [InlineData(ScenarioKind.Filler, false, true, true)]
    [InlineData(ScenarioKind.Dialog, false, true, true)] // exactly a dialogue
    [InlineData(ScenarioKind.Dialog | ScenarioKind.Minigame, true, false, true)] // a dialogue bit among others is no dialogue
    [InlineData(ScenarioKind.All, true, false, true)]
    public void KindPredicatesReadTheBitsAndTheExactDialogue(ScenarioKind kind, bool shooting, bool fillerLike, bool minigameOrFiller)
    {
        Assert.Equal(shooting, kind.IsShooting());
        Assert.Equal(fillerLike, kind.IsFillerLike());
        Assert.Equal(minigameOrFiller, kind.IsMinigameOrFiller());
    }

    [Fact]
    public void AnOutcomeWithoutCommentaryGetsTheFallbackOrNothingAndNeverThrows()
    {
        var goal = GraphAsset.FromBuilder("goal", () => new Engine.Graphs.Dialogue.DialogueTree("line"));
        var miss = GraphAsset.FromBuilder("miss", () => new Engine.Graphs.Dialogue.DialogueTree("line"));
        var scenario = new ScenarioData { OutcomeDialogues = { [ScenarioOutcome.Goal] = goal } };

        // An outcome's own entry is returned first. DefenseFailed has none, so it gives null until
        // the fallback is set and the fallback afterwards.
        Assert.Same(goal, scenario.GetOutcomeDialogue(ScenarioOutcome.Goal));
        Assert.Null(scenario.GetOutcomeDialogue(ScenarioOutcome.DefenseFailed));
        scenario.FallbackOutcomeDialogue = miss;
        Assert.Same(miss, scenario.GetOutcomeDialogue(ScenarioOutcome.DefenseFailed));
    }

    [Theory]
    [InlineData("celebration_3", 3)] // the number after the last "_"
    [InlineData("goal_celebration_12", 12)]
    [InlineData("celebration", null)] // no "_" at all
    [InlineData("celebration_", null)] // nothing after it
    [InlineData("celebration_knee", null)] // no number
    [InlineData("celebration_-2", null)] // a sign is no branch number
    [InlineData("", null)]
    public void ACelebrationIdGivesItsNumberOrNoneWithoutThrowing(string itemId, int? expected)
    {
        // The number is compared only where one is expected; for a refused id just the false
        // result is held.
        bool found = GoalCelebrationNumber.TryParse(itemId, out int number);

        Assert.Equal(expected is not null, found);
        if (expected is { } value)
            Assert.Equal(value, number);
    }

    [Fact]
    public void SelectorsWithoutAMatchingBranchGiveNoTracks()
    {
        using var host = HeadlessHost.Create();
        var scenario = new ScenarioData { Branches = [new ScenarioBranch { Index = 1, Time = 2f, UnmutedTracks = ["Shot"] }] };

        // The only branch lies at time 2: at 1.5 it is still ahead and gives its track, at 2.5 it
        // has passed and the selector gives null, not an empty list.
        Assert.Equal(["Shot"], new TimedBranchSelector().SelectTracks(scenario, 1.5f) ?? []);
        Assert.Null(new TimedBranchSelector().SelectTracks(scenario, 2.5f)); // every branch lies behind the play time
        // Index 4 is asked for and only index 1 exists; the selector does not fall back to another
        // branch.
        Assert.Null(new FixedBranchSelector { BranchIndex = 4 }.SelectTracks(scenario, 0f));
        Assert.Null(new CelebrationBranchSelector().SelectTracks(scenario, 0f)); // no celebration equipped
        Assert.Null(new FirstBranchSelector().SelectTracks(new ScenarioData { Branches = [] }, 0f));
    }

    [Fact]
    public void TheDefaultBranchListsEveryTrackOnceAndOnlyForAnEmptyList()
    {
        var timeline = new TimelineAsset("shot");
        foreach (string name in new[] { "Ball", "Keeper", "Camera" })
            timeline.AddTrack(new SignalTrack(), name);
        var scenario = new ScenarioData { Branches = [] };
        // The timeline must be set before the default branch is made, since the branch takes its
        // track names from it.
        scenario.SetTimeline(timeline);
        IScenarioData data = scenario;

        // The first call fills the empty list with one branch; the second finds that branch and
        // must add neither another branch nor the tracks again.
        data.EnsureDefaultBranch();
        data.EnsureDefaultBranch();

        var branch = Assert.Single(scenario.Branches!);
        Assert.Equal(["Ball", "Keeper", "Camera"], branch.UnmutedTracks);
        // The default branch has index 0 and no outcome, and it is not offered to the player as a
        // choice.
        Assert.Equal((0, ScenarioOutcome.None, false), (branch.Index, branch.Outcome, branch.OfferedAsChoice));
    }

    [Theory]
    [InlineData(FootballSystem.CountryCode.UK, "EN")] // the league of the United Kingdom reads "EN"
    [InlineData(FootballSystem.CountryCode.DE, "DE")]
    [InlineData(null, "")]
    public void NationTextsUseTheLeaguesCountryCode(FootballSystem.CountryCode? code, string expected) =>
        Assert.Equal(expected, NationScenarioText.CountryCodeText(code));

    [Theory]
    [InlineData("Scenarios/Speaker/Press", "Reporter")] // no text for the league's country: the general speaker
    [InlineData("", "Nowhere/")] // without a fallback the key stands, so the gap shows
    public void ANationTextWithoutItsCountrysTextFallsBack(string fallbackKey, string expected)
    {
        using var town = Game.Tests.World.TownCareer.StartInHome();
        // The {0} in the key is the place for the country code. No text exists under "Nowhere/",
        // so the lookup by nation misses whatever the league's country is.
        var text = new NationScenarioText { Key = "Nowhere/{0}", ByNation = true, FallbackKey = fallbackKey };

        // Only the beginning is compared, so the test does not depend on what follows "Nowhere/"
        // in the second row.
        Assert.StartsWith(expected, text.GetText(), StringComparison.Ordinal);
    }
}
